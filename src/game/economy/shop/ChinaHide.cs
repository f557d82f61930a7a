namespace CinderMill.Game.Economy;

/// <summary>Hides its node unless the device is set to simplified Chinese.</summary>
public sealed class ChinaHide : Component
{
    protected override void Created() => Node.Active =
        LocalLanguageManager.Instance.GetSysLanguage() == SystemLanguage.ChineseSimplified;
}
