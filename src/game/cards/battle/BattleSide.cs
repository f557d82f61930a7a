/*
 * Moves the widgets of one side through a round. BattlePlayback calls StepIn, Speak, ShowType,
 * ShowDamage, FallSilent and StepOut in that order, with pauses between them. A position counts
 * from 0 and picks both the cell in Row and the view in Slots.
 */
namespace CinderMill.Game.Cards;

/// <summary>The widgets of one side of the combat view, and what they do in a round.</summary>
/// <param name="Row">The side's five <see cref="SelectItem"/> cells.</param>
/// <param name="Slots">The slot views, whose pictures <paramref name="Role"/> borrows.</param>
internal sealed record BattleSide(
    TweenSet Tweens,
    Node Row,
    List<CameraPicture> Slots,
    CameraPicture Role,
    Node Ring,
    Node Wings,
    Node Bubble,
    Label Line,
    Image TypeIcon,
    Label Damage,
    Label HitPoints,
    Slider Bar)
{
    private const float QuickSeconds = 0.1f;

    private static readonly Vector3 Swollen = new(1.3f, 1.3f, 1);
    private static readonly Color Advantage = new(0, 1, 0);

    /// <summary>
    /// The damage label sits inside this image, so switching the image off hides the number too.
    /// </summary>
    private Node Burst => Damage.Node.Parent!;

    public void Reset()
    {
        foreach (var cell in Row.Children)
        {
            cell.Require<SelectItem>().Reset();
        }

        Bar.Value = 1;
        Role.Node.Position = Wings.Position;
        TypeIcon.Node.Active = false;
        // A battle dropped in mid-swell would otherwise leave the icon enlarged.
        TypeIcon.Node.LocalScale = Vector3.One;
        FallSilent();
    }

    /// <summary>Shows a card in a cell, or hides the cell for card 0.</summary>
    public void Deal(int position, int cardId)
    {
        Row.Children[position].Active = cardId != 0;
        if (cardId != 0)
        {
            Cell(position).Icon.Sprite = CardLooks.Portrait(cardId);
        }
    }

    public void StepIn(int position)
    {
        Role.Picture = Slots[position].Picture;
        // The tween starts from wherever the node is, so it is put in the wings first.
        Role.Node.Position = Wings.Position;
        Tweens.Add(Role.Node.MoveTo(Ring.Position, QuickSeconds));
    }

    public void Speak(int position, FightData turn)
    {
        TypeIcon.ShowType(turn.CurrentEntity.Info);
        // The previous round left the icon on; it stays hidden until ShowType.
        TypeIcon.Node.Active = false;
        Line.Text = Texts.Get(turn.SpeakLang);
        Bubble.Active = true;
        Damage.Color = turn.IsRestraint ? Advantage : Color.White;
        // Only starts the cell's animation, whose bar falls 0.9 seconds later from CurrentCardHP;
        // the label and Bar below change at once, from CurrentHp and MaxHp.
        Cell(position).ReduceHP(turn, turn.IsDead);
        HitPoints.Text = UISelectTalent.HitPoints(turn.CurrentHp, turn.MaxHp);
        Bar.Value = turn.CurrentHp / turn.MaxHp;
    }

    public void ShowType()
    {
        TypeIcon.Node.Active = true;
        // Swells to 1.3 and back to 1, a tenth of a second each way.
        Tweens.Add(TypeIcon.Node.ScaleTo(Swollen, QuickSeconds))
            .OnComplete(() => Tweens.Add(TypeIcon.Node.ScaleTo(1, QuickSeconds)));
    }

    public void ShowDamage(FightData turn)
    {
        Burst.Active = true;
        Burst.Require<Image>().FillAmount = 0;
        Tweens.Add(Burst.Require<Image>().FillTo(1, QuickSeconds));
        // The cast drops the fraction, so 12.9 shows as "+12".
        Damage.Text = $"+{(int)turn.Power}";
        Damage.Node.LocalScale = Vector3.Zero;
        Tweens.Add(Damage.Node.ScaleTo(1, QuickSeconds));
    }

    public void FallSilent() => Burst.Active = Bubble.Active = false;

    public void StepOut() => Tweens.Add(Role.Node.MoveTo(Wings.Position, QuickSeconds));

    private SelectItem Cell(int position) => Row.Children[position].Require<SelectItem>();
}
