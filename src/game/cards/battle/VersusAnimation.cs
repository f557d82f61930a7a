/*
 * Plays the two tween sequences of the selection page: one assembles the view, the other takes it
 * apart and then calls back. Enter first hides and repositions the page's nodes, then lets each
 * step start the next on completion: the two halves, the VS icon, the signs, the crew, the enemies
 * one by one. Leave starts from that assembled state and calls done about 1 second later.
 */
namespace CinderMill.Game.Cards;

/// <summary>How the battle page's selection view comes together, and how it parts when the fight begins.</summary>
internal sealed class VersusAnimation(UISelectTalent page)
{
    private const float SlideSeconds = 0.5f;
    private const float ThrobSeconds = 0.2f;
    private const float EnemyInterval = 0.2f;
    private const float HandOverDelay = 0.1f;
    private const float FullScale = 2;
    private const float ThrobScale = 2.5f;

    private static readonly Vector3 Above = new(0, 2000, 0);
    private static readonly Vector3 Below = -Above;

    private TweenSet Tweens => page.tweens;

    public void Enter()
    {
        CrewOpen(false);
        SignsOpen(false);
        EnemyCrewOpen(false);
        (page.Choose.Active, page.Combat.Active) = (true, false);
        page.WhiteImage.FillAmount = 0;
        // Leave slides the background away, so it has to be brought back before the view is
        // assembled again.
        page.Bg.AnchoredPosition = Vector2.Zero;
        (page.Bule.LocalPosition, page.Red.LocalPosition) = (Below, Above);
        page.VSIcon.Active = page.VsBackIcon.Active = false;

        var meeting = page.WhiteImage.Node.Position;
        Tweens.Add(page.Bule.MoveTo(meeting, SlideSeconds));
        // Both halves start together and take equally long, so Red's completion stands for both.
        Tweens.Add(page.Red.MoveTo(meeting, SlideSeconds)).OnComplete(() =>
        {
            VsIconStart();
            page.StartCombatBtn.Node.Active = true;
        });
    }

    public void Leave(Action done)
    {
        Tweens.Add(page.VSIcon.ScaleTo(ThrobScale, ThrobSeconds))
            .OnComplete(() => Tweens.Add(page.VSIcon.ScaleTo(FullScale, ThrobSeconds)));
        // The throb takes 0.2 s up and 0.2 s down, so the exit waits 0.4 s to keep its own scaling
        // of the icon from overlapping it.
        Tweens.After(2 * ThrobSeconds, () =>
        {
            Tweens.Add(page.Bule.MoveLocalTo(Below, SlideSeconds));
            Tweens.Add(page.Red.MoveLocalTo(Above, SlideSeconds));
            Tweens.Add(page.Bg.Node.MoveLocalTo(Below, SlideSeconds));
            Tweens.Add(page.VSIcon.ScaleTo(1, SlideSeconds));
            Tweens.Add(page.VSIcon.MoveTo(page.VsBackIcon.Position, SlideSeconds)).OnComplete(() =>
            {
                page.VsBackIcon.Active = true;
                Tweens.After(HandOverDelay, done);
            });
        });
    }

    private void CrewOpen(bool isOn) => page.crew.ForEach(part => part.Active = isOn);

    private void SignsOpen(bool isOn) => page.signs.ForEach(part => part.Active = isOn);

    private void EnemyCrewOpen(bool isOn) => page.EnemyCrew.ForEach(part => part.Active = isOn);

    private void VsIconStart()
    {
        page.VSIcon.Position = page.Pos.Position;
        page.VSIcon.LocalScale = Vector3.One;
        page.VSIcon.Active = true;
        Tweens.Add(page.VSIcon.ScaleTo(FullScale, SlideSeconds)).OnComplete(() =>
        {
            SignsOpen(true);
            // Counted from Enter, the signs come at 1 s, the crew at 1.5 s and the first enemy at
            // 1.7 s.
            Tweens.After(SlideSeconds, () =>
            {
                CrewOpen(true);
                page.StartRoutine(ShowCrew());
            });
        });
    }

    private IEnumerable<Wait> ShowCrew()
    {
        // Enter has hidden all of these, so each pass reveals one more.
        foreach (var enemy in page.EnemyCrew)
        {
            yield return Wait.Seconds(EnemyInterval);
            enemy.Active = true;
        }
    }
}
