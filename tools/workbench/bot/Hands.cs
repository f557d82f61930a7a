using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Tutorial;

namespace CinderMill.Workbench.Playthrough;

/// <summary>The errand cannot go on as planned: a guide has taken over, or what it wants to tap is not there.</summary>
internal sealed class ErrandBrokenException(string message) : Exception(message);

/// <summary>All that the bot can do: tap and drag what is on screen, and press Escape, at a person's pace.</summary>
internal sealed class Hands(GameDriver game)
{
    private const float ReactionSeconds = 0.45f;
    private const float Patience = 180;
    private const int Attempts = 8;

    private readonly Pupil pupil = new(game);

    public GameDriver Game => game;

    public static bool CanTap(Component? target) => target is not null && Sight.PointOf(target.Node) is not null;

    /// <summary>A page that the errand expects to be open.</summary>
    public static T Page<T>()
        where T : UIPage =>
        UIPage.IsPageShow<T>()
            ? UIPage.GetPage<T>()!
            : throw new ErrandBrokenException($"{typeof(T).Name} is not open");

    /// <summary>Taps a control, once it has been scrolled to and whatever popped up over it is dismissed.</summary>
    public Hands Tap(Component target)
    {
        var obstacle = "";
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (GuideManager.Instance.IsLeading || Pupil.Prompt is not null)
            {
                throw new ErrandBrokenException("a guide has begun");
            }

            if (Sight.PointOf(target.Node, out obstacle) is { } point)
            {
                game.Tap(point).Wait(ReactionSeconds);
                return this;
            }

            if (target.Node.ActiveInTree && IsUnderAnotherPage(target.Node))
            {
                Dismiss();
            }
            else if (target.Node.ActiveInTree)
            {
                game.ScrollTo(target.Node);
            }

            game.Wait(0.25f);
        }

        throw new ErrandBrokenException($"{target.Node.Path} is {obstacle}");
    }

    /// <summary>Drags the factory until something is near the middle of the window.</summary>
    public Hands PanTo(Node place)
    {
        var middle = game.Size / 2;
        var reach = game.Size * new Vector2(0.4f, 0.45f);
        for (var drags = 0; drags < 40 && Vector2.Abs(Offset()) is var way
            && (way.X > reach.X / 3 || way.Y > reach.Y / 3); drags++)
        {
            var pull = Vector2.Clamp(Offset() * new Vector2(0.7f, 0.5f), -reach, reach);
            if (UIPage.OpenPages.Count > 0 || GuideManager.Instance.IsLeading)
            {
                GoHome();
            }

            // A press on a bubble would not take hold of the ground.
            var grip = middle + pull / 2
                + (UiPointer.At(Sight.Flip(middle + pull / 2)) is null ? Vector2.Zero : new Vector2(0, 70));
            game.Drag(grip, grip - pull, 0.1f);
        }

        game.Wait(ReactionSeconds);
        return this;

        Vector2 Offset() => Sight.Flip(Camera.Main!.WorldToScreen(place.Position)) - middle;
    }

    /// <summary>Taps a room, on a part of its floor that has nothing else to tap, until a page opens.</summary>
    public Hands Open(BaseRoom room)
    {
        PanTo(room.Node);
        foreach (var spot in new Vector3[] { default, new(1.5f, 0, -1.5f), new(1.5f, 0, 1.5f), new(-1.5f, 0, -1.5f) })
        {
            var point = Camera.Main!.WorldToScreen(room.Node.Position + spot);
            if (UIPage.OpenPages.Count == 0 && UiPointer.At(point) is null)
            {
                game.Tap(Sight.Flip(point)).Wait(ReactionSeconds);
            }
        }

        return this;
    }

    /// <summary>Follows any guide to its end and closes every page.</summary>
    public void GoHome()
    {
        var (lesson, deadline) = (Pupil.Lesson, game.Played + Patience);
        while (!LevelManager.IsEnterScene || Pupil.Prompt is not null || GuideManager.Instance.IsLeading
            || UIPage.OpenPages.Count > 0)
        {
            if (Pupil.Lesson != lesson)
            {
                (lesson, deadline) = (Pupil.Lesson, game.Played + Patience);
            }

            if (game.Played > deadline)
            {
                throw new StepFailedException(
                    $"The bot is stuck at guide {lesson}, with {string.Join(", ", Sight.Pages)} shown.");
            }

            StepBack();
            game.Wait(ReactionSeconds);
        }
    }

    private static bool IsUnderAnotherPage(Node target)
    {
        var own = target.GetInParents<UIPage>();
        return UIPage.OpenPages.Exists(page => page != own
            && (own is null || own.isPermanent
                || (page.type, page.Node.SiblingIndex).CompareTo((own.type, own.Node.SiblingIndex)) > 0));
    }

    private void StepBack()
    {
        if (!LevelManager.IsEnterScene)
        {
            return;
        }

        if (Pupil.Prompt is { } prompt)
        {
            _ = Sight.PointOf(prompt) is not null && pupil.TryFollow();
        }
        else if (GuideManager.Instance.IsLeading)
        {
            game.Step();
        }
        else if (UIPage.OpenPages is [UISelectTalent battle])
        {
            // The back key does not leave a battle, and one that has started must be watched to its end.
            if (!battle.HasStarted && new[] { battle.BackBtn, battle.CloseBtn }.FirstOrDefault(CanTap) is { } exit)
            {
                game.Tap(exit);
            }
        }
        else if (UIPage.OpenPages.Count > 0)
        {
            Dismiss();
        }
    }

    /// <summary>
    /// Closes the top page: a manager's report by its button, since that is what leads on to the cards.
    /// </summary>
    private void Dismiss()
    {
        var confirm = UIPage.OpenPages
            .Select(page => page switch
            {
                UIPurchaseComplete report => report.okBtn,
                UIKejishuComplete report => report.OKButton,
                UIGetSufferBook keys => keys.TrueBtn,
                _ => null,
            })
            .FirstOrDefault(CanTap);
        _ = confirm is null ? game.Strike(Key.Escape) : game.Tap(confirm);
    }
}
