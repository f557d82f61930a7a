/*
 * Keeps one room's row in step with that room. Bind stores the room, wires the button and sets the
 * name and icons; Refrsh then reads progress, effect and build state from the stored room, so it
 * needs Bind first. Pressing the button runs Visit, which leaves the staff page for the room's
 * upgrade page or for its place in the factory.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Cards;

/// <summary>A room's row on the statistics tab: its effect, its equipment, and the way to it.</summary>
public sealed class RecutItem : Component
{
    public const string PictureBundle = "uirecruit2_texture";

    private const int UpgradeText = 100394;
    private const int BuildText = 100410;

    // The kinds of a room's effect.
    private const int Income = 1;
    private const int Speed = 2;
    private const int Capacity = 3;

    public Label Name = null!;
    public Image Icon = null!;
    public Image EffectIcon = null!;
    public Label Value = null!;
    public Slider slider = null!;
    public Label ProgressText = null!;
    public Button button = null!;
    public Label ButtonText = null!;

    internal BaseRoom Room { get; private set; } = null!;

    /// <summary>
    /// Meant to run once per row, because each call adds Visit to the button again.
    /// </summary>
    public void Bind(BaseRoom room)
    {
        Room = room;
        button.Clicked += Visit;

        var (assets, row) = (ABResourceManager.Instance, room.room_Item);
        Name.Text = Texts.Get(row.Name);
        Icon.Sprite = room.IsProductionRoom()
            ? assets.GetSprite("UIProductShow_icon", row.Itemid.Text())
            : assets.GetSprite(PictureBundle, row.Id.Text());
        // Income has no case of its own and shares the last icon with the kinds not listed here.
        EffectIcon.Sprite = row.Room_effect_type switch
        {
            Speed => assets.GetSprite("uispeed_texture", "icon_biao"),
            Capacity => CardLooks.Common("icon_cangchu"),
            _ => assets.GetSprite("uitasktexture", "icon_qian3"),
        };
    }

    public void Refrsh()
    {
        var progress = Room.GetRoomProgress();
        slider.Value = progress;
        // The cast cuts the fraction off, so a progress of 0.999 reads 99% and 100% appears only
        // once progress reaches 1.
        ProgressText.Text = $"{(int)(progress * 100)}%";
        Value.Text = Room.IsBuilt() ? Describe(Room.CurrentRoomEffectValue()) : "0";

        // True only for an unbuilt room that can be built now. An unbuilt room that cannot yet be
        // built keeps the upgrade text on a gray button.
        var isNext = !Room.IsBuilt() && Room.RoomCanBuild();
        ButtonText.Text = Texts.Get(isNext ? BuildText : UpgradeText);
        if (Room.IsBuilt() || isNext)
        {
            ButtonWay.LvBtn(button.Node);
        }
        else
        {
            ButtonWay.GrayBtn(button.Node);
        }
    }

    /// <summary>
    /// Speed and the unlisted kinds are stored as fractions: an unlisted kind with 0.25 reads
    /// +25.0%, while Income and Capacity print the value unscaled.
    /// </summary>
    private string Describe(float effect) => Room.room_Item.Room_effect_type switch
    {
        Income => effect.Text("0.0"),
        Speed => (effect * 100).Text() + "%",
        Capacity => effect.Text(),
        _ => $"+{(effect * 100).Text("0.0")}%",
    };

    private void Visit()
    {
        // The staff page closes before UIUp opens because UIRecruit.OnClose calls into a UIUp that
        // is showing, and would otherwise find the one opened here.
        UIPage.GetPage<UIRecruit>()?.Close(UIPageCloseWay.Hide);
        if (Room.IsBuilt())
        {
            UIPage.ShowPage<UIUp>().OpenUI(Room);
        }
        else
        {
            CameraMoveBase.self.WorekrTarget1(Room.Node.Position);
        }
    }
}
