using System.Globalization;
using System.Text.Json;

namespace CinderMill.Game.Startup;

/// <summary>The cheat page, which sets the <see cref="Cheats"/>. Nothing opens it in play.</summary>
public sealed class UIDebugView : UIPage
{
    private const int Coins = 10000;
    private const int Goods = 100;
    private const int ExperienceGrants = 5;

    public Button closeBtn = null!;
    public Node Panel1 = null!;
    public Node Panel2 = null!;
    public Node Panel3 = null!;
    public Label timeText = null!;
    public TextInput inputField = null!;
    public Button speedClick = null!;

    public override void AwakeSelf()
    {
        closeBtn.Clicked += () => Close(UIPageCloseWay.Hide);
        speedClick.Clicked += TakeTypedSpeed;
        Bind(Panel1, RunWalletCommand);
        Bind(Panel2, index => SystemTools.ShakeType((HapticKind)index));
        Bind(Panel3, RunFactoryCommand);
        timeText.Text = ReadPackageTime();
    }

    public override void Refresh()
    {
        base.Refresh();
        inputField.Text = "";
    }

    private static void Bind(Node panel, Action<int> command) =>
        panel.GetAllInChildren<Button>(includeInactive: true)
            .ForEach(button => button.Clicked += () => command(button.Node.SiblingIndex));

    private static string ReadPackageTime()
    {
        try
        {
            using var file =
                JsonDocument.Parse(File.ReadAllText(Path.Combine(App.ContentFolder, "HotFixResources/MD5Diff.json")));
            return file.RootElement.GetProperty("packgeTime").ToString();
        }
        catch (Exception fault) when (fault is IOException or JsonException or KeyNotFoundException)
        {
            return "错误";
        }
    }

    private static void RunWalletCommand(int index)
    {
        switch (index)
        {
            case 0:
                MoneyManager.Instance.SetMoney(Coins);
                ShowPage<UITips>().ShowInfoTips("添加金币成功");
                break;
            case >= 1 and <= 4:
                SetSpeed(index % 4 + 1);
                break;
            case >= 5 and <= 9:
                string[] names = ["矿石", "铁水", "粗宝剑", "打磨宝剑", "精致宝剑"];
                MoneyManager.Instance.SetGoods(GoodsType.mineral + (index - 5), Goods);
                ShowPage<UITips>().ShowInfoTips($"添加{names[index - 5]}成功");
                break;
            default:
                ShowAlertType3("提示", "清空所有数据并[退出游戏]", null, WipeAndQuit);
                break;
        }
    }

    private static void RunFactoryCommand(int index)
    {
        switch (index)
        {
            case 0:
                BuildEverything();
                break;
            case 1:
                for (var i = 0; i < ExperienceGrants; i++)
                {
                    DataModelManager.Model<GameLevelData>().SetGameSuffer();
                }

                break;
            case >= 4 and <= 6:
                SavedKey<int>[] counters =
                    [TaskKeys.JobsStarted, TaskKeys.SpeedUps, SupplierKeys.Purchases];
                counters[index - 4].Add();
                break;
            case 7:
                Cheats.OpenRoomUp = !Cheats.OpenRoomUp;
                ShowPage<UITips>().ShowInfoTips(Cheats.OpenRoomUp ? "已开启房间一键升级功能" : "已关闭房间一键升级功能");
                break;
            default:
                ShowPage<UITips>().ShowInfoTips("没有这个功能");
                break;
        }
    }

    private static void BuildEverything()
    {
        foreach (var room in Scene.FindAll<BaseRoom>())
        {
            if (room.IsUnlockRoom() != 2)
            {
                room.UnLockRoom();
                room.UnLockRoomFinish();
            }

            foreach (var item in room.actorItems.Where(item => item.currentLevel == 0))
            {
                item.UpgradePerformDebug();
            }
        }
    }

    private static void WipeAndQuit()
    {
        PlayerDataModule.DeleteAll();
        App.Quit();
    }

    private static void SetSpeed(float speed)
    {
        Cheats.playerSpeed = speed;
        ShowPage<UITips>().ShowInfoTips("速度X" + speed.Text());
    }

    private void TakeTypedSpeed()
    {
        if (float.TryParse(inputField.Text, CultureInfo.InvariantCulture, out var speed) && float.IsFinite(speed))
        {
            SetSpeed(speed);
        }
        else
        {
            ShowPage<UITips>().ShowInfoTips("请输入正确的值");
        }
    }
}
