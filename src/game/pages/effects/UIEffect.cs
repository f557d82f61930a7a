namespace CinderMill.Game.Pages;

public enum UIEffectId
{
    GetMoney,
}

[Stored]
public sealed class UIEffectData
{
    public UIEffectId id;
    public Node template = null!;

    /// <summary>In seconds; a negative one keeps the effect for good.</summary>
    public float duration;
}

/// <summary>
/// Plays short effects over the whole screen. They keep real time, so that a page that holds the factory still does not
/// hold them too.
/// </summary>
public sealed class UIEffect : UIPage
{
    public List<UIEffectData> effects = [];

    public override bool ISCloseWithEsc() => false;

    public void ShowEffect(UIEffectId id)
    {
        if (id == UIEffectId.GetMoney)
        {
            AudioManager.Instance.PlayEffectMusic(SoundName.getmoney);
        }

        Node.Active = true;
        if (effects.Find(entry => entry.id == id) is not { } effect)
        {
            return;
        }

        var shown = effect.template.Instantiate(Node);
        shown.Active = true;
        if (effect.duration >= 0)
        {
            StartRoutine(DelayDo(effect.duration, shown.Destroy));
        }
    }

    private static IEnumerable<Wait> DelayDo(float delay, Action action)
    {
        yield return Wait.RealSeconds(delay);
        action();
    }
}
