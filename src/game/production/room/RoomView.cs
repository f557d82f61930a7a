/*
 * Finds a room's nodes once, in the constructor, and switches them on and off as the room changes.
 * ShowState sets the scene from the room's current state, with the help of ShowSite, ShowBuilding
 * and RefreshTips, and ShowLine then sets the line of a built room. BaseRoom also calls the
 * smaller methods directly when only part of the picture has changed. Apart from the nodes no
 * state is kept here, so the room must be up to date before a call.
 */
using CinderMill.Game.Economy;

namespace CinderMill.Game.Production;

/// <summary>What a room shows in each of its states. Making one fails if the room lacks a node that it needs.</summary>
internal sealed class RoomView
{
    private readonly BaseRoom room;
    private readonly Node? nextRoom;
    private readonly Node unlock;
    private readonly Node floor1;
    private readonly Node? floor2;
    private readonly Node floor;
    private readonly Node group;
    private readonly Node canProduction;
    private readonly Node tipsBuild;
    private readonly Node? speedGlow;
    private readonly Node[] furnishings;
    private readonly RoomTime countdown;

    public RoomView(BaseRoom room)
    {
        var (root, kind) = (room.Node, room.room_Item.RoomType);
        this.room = room;
        // A NextRoom of "0" means that there is no gateway, so its node is not demanded.
        nextRoom = room.RoomSort.NextRoom == "0" ? null : root.Child("NextRoom");
        unlock = root.Child("Unlock");
        floor1 = unlock.Child("Floor1");
        floor2 = unlock.Find("Floor2");
        jiahao = floor1.Child("1_tongyong_jiahao");
        PlusSign = jiahao.Child("Plus");
        floor = root.Child("Floor");
        countdown = floor.Child("Time").Require<RoomTime>();
        group = root.Child("Group");
        canProduction = root.Child("CanProduction");
        People = root.Child("People");
        furnishings =
            [root.Child("RoomContent"), root.Child("WoodCreatPosition"), root.Child("Other"), root.Child("Console")];
        firePoint = root.Child("Other/FirePoint");
        TongGameObject = root.Child("Other/1_ct_guandao");
        TipsGongren = root.Child("Other/Tips/1_tongyong_guren");
        tipsBuild = root.Child("Other/Tips/1_tongyong_jianzao");
        speedGlow = kind == RoomKinds.Production ? root.Child("Other/Tips/effect_shengji") : null;
        zhantai = kind == RoomKinds.Warehouse ? root.Find("Other/1_cc_zhantai") : null;
        tipsBuild.Active = false;
        WriteNameplate();
    }

    public Node People { get; }

    public Node jiahao { get; }

    public Node PlusSign { get; }

    public Node firePoint { get; }

    public Node TongGameObject { get; }

    public Node TipsGongren { get; }

    public Node? zhantai { get; }

    /// <summary>Shows the room as it is now. The line has its own switch.</summary>
    public void ShowState()
    {
        var state = room.IsUnlockRoom();
        var isBuilt = state == RoomStates.Unlocked;
        Array.ForEach(furnishings, node => node.Active = isBuilt);
        floor.Active = isBuilt;
        nextRoom?.Active = false;
        // The supplies are hidden on a site that can be built on while IsNotStartGuide holds for
        // the build guide. A closed site has them switched on too, but they lie below floor1, so
        // they come into view only when ShowSite opens it.
        jiahao.Active = state == RoomStates.Locked
            && !(room.RoomCanBuild() && Guides.IsNotStartGuide(GuideType.BuildRoomGuide));
        ShowSite(isOpen: isBuilt || room.RoomCanBuild());
        if (isBuilt)
        {
            countdown.Finish();
            RefreshTips();
            return;
        }

        // Only an unbuilt room gets this far; the line of a built one is left to ShowLine.
        group.Active = canProduction.Active = false;
        if (state == RoomStates.Building)
        {
            ShowBuilding();
        }
    }

    /// <summary>An open site can be built on; a closed one still waits for the room before it.</summary>
    public void ShowSite(bool isOpen)
    {
        unlock.Active = true;
        floor1.Active = isOpen;
        floor2?.Active = !isOpen;
    }

    public void ShowBuilding()
    {
        // UnLockRoom calls this without ShowState, so the site has to be opened here as well.
        ShowSite(isOpen: true);
        (floor.Active, jiahao.Active) = (true, false);
        // WorkerId must be set by now, because slot 0 would leave the countdown's text unchanged.
        countdown.init(room.WorkerId);
    }

    public void ShowLine(bool canProduce)
    {
        group.Active = canProduction.Active = canProduce;
        tipsBuild.Active = !canProduce;
    }

    public void RefreshTips()
    {
        var canProduce = room.CanProduction();
        tipsBuild.Active = !canProduce;
        // The worker sign needs a room that could produce, has places for workers and has nobody
        // in them; a room without places does not show it.
        TipsGongren.Active = canProduce && room.GetCurrentWorkerCount() == 0 && room.GetRoomAllWorkerCount() != 0;
        speedGlow?.Active = canProduce && SpeedDataModel.Of(room.RoomId).IsAccelerate;

        // The gateway serves every next room, so any one of them is reason enough to show it.
        nextRoom?.Active = room.IsUnlocked
            && room.RoomSort.NextRoom.ToInts().Any(id => RoomManager.Instance.GetBaseRoom(id)?.CanProduction() == true);
    }

    private void WriteNameplate()
    {
        if (room.Node.Find("Other/1_tongyong_paizi") is not { } plate)
        {
            return;
        }

        // A room may do without a plate, but a plate whose first child has no Label is logged as
        // an error.
        if (plate.Children is not [var first, ..] || first.Get<Label>() is not { } label)
        {
            Log.Error($"RoomId:{room.RoomId}     objName===={room.Node.Name}没有添加文字牌子");
            return;
        }

        var row = room.room_Item;
        // A production room is labelled with the text of the item it makes, other rooms with their
        // own name.
        var text = row.RoomType == RoomKinds.Production
            ? LocalModelManager.Instance.Price_info[row.Itemid].Languageid
            : row.Name;
        // Non-breaking spaces keep the label from being wrapped between words.
        label.Text = Texts.Get(text).Replace(' ', '\u00A0');
    }
}
