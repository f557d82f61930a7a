using CinderMill.Game.Pages;
using CinderMill.Game.Tutorial;

namespace CinderMill.Game.Startup;

/// <summary>A page for watching the intro on its own.</summary>
public sealed class TestUI : UIPage
{
    protected override void FirstFrame() =>
        ResourcesManager.Load<Node>(UINewUserVideoPlayer.TemplatePath)?.Instantiate(Node);
}
