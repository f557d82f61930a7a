using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Ui;

namespace CinderMill.Workbench.Playthrough;

/// <summary>One thing that a player does whenever there is a reason to.</summary>
/// <param name="Plan">Gives what to do now, from the factory's view, or null if there is nothing.</param>
internal sealed record Errand(string Name, Func<Action?> Plan)
{
    /// <summary>Seconds before it is thought of again.</summary>
    public float Rest { get; init; }

    /// <summary>Routine, which does not count as having had something to buy, claim or start.</summary>
    public bool IsChore { get; init; }
}

/// <summary>A related set of errands.</summary>
internal abstract class Errands(Hands hands)
{
    protected Hands Hands => hands;

    protected GameDriver Game => hands.Game;

    protected static MoneyManager Wallet => MoneyManager.Instance;

    protected static UITop Top => UIPage.GetPage<UITop>()!;

    protected static UIMenu Menu => UIPage.GetPage<UIMenu>()!;

    protected static IEnumerable<BaseRoom> BuiltRooms => RoomManager.Instance.Rooms.Where(room => room.IsUnlocked);

    protected static T Page<T>()
        where T : UIPage => Hands.Page<T>();

    protected static bool IsOffered(Button button) => button.Node.ActiveInTree && button.Interactable;

    /// <summary>Fills a dialog's manager slot with the first card that the picker offers.</summary>
    protected void PickManager(UIManagerChooiceItem slot)
    {
        Hands.Tap(slot.ChooiceBtn);
        var picker = Page<UIManagerView>();
        var row = picker.ItemLIst.Find(row => row.Node.Active) ?? throw new ErrandBrokenException("no manager is free");
        Hands.Tap(row.AssignBtn).Tap(picker.DispatchBtn);
    }
}
