/*
 * Looks up room pictures by room id in the common bundle and item pictures by resource name in
 * their own. Both button methods funnel into Offer, which picks the live or the gray look.
 */
using CinderMill.Game.Production;

namespace CinderMill.Game.Equipment;

/// <summary>The pictures and button looks that the equipment pages share.</summary>
public static class EquipmentLooks
{
    public const string CommonBundle = "commontexture";
    public const string ItemPictureBundle = "UIUPTexture";

    public static Sprite Common(string name) => ABResourceManager.Instance.GetSprite(CommonBundle, name);

    public static Sprite PictureOf(BaseRoom room) => Common(room.RoomId.Text());

    public static Sprite PictureOf(ActorItem item) =>
        ABResourceManager.Instance.GetSprite(ItemPictureBundle, item.Furniture_Item.ResourceName);

    internal static void OfferInGreen(this Button button, bool isLive) => Offer(button, isLive, ButtonWay.LvBtn);

    internal static void OfferInYellow(this Button button, bool isLive) => Offer(button, isLive, ButtonWay.YellowBtn);

    /// <summary>
    /// Sets no click handler, so UIUpTips checks the costs again when its button is pressed.
    /// </summary>
    private static void Offer(Button button, bool isLive, Action<Node> liveLook) =>
        (isLive ? liveLook : ButtonWay.GrayBtn)(button.Node);
}
