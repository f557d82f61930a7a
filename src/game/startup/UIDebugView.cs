/*
 * Gives a developer buttons for coins, goods, speed, haptics, building and wiping the save.
 * AwakeSelf binds the buttons of three panels by their place among their siblings, so that place
 * alone picks the command. Panel1 goes to RunWalletCommand, Panel2 to the haptics and Panel3 to
 * RunFactoryCommand. Speeds from the buttons and from the text field both end in SetSpeed.
 */
using System.Globalization;
using System.Text.Json;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;

namespace CinderMill.Game.Startup;

/// <summary>The cheat page, which sets the <see cref="Cheats"/>. Nothing opens it in play.</summary>
public sealed class UIDebugView : UIPage
{
    private const int Coins = 10000;
    private const int Goods = 100;
    private const int ExperienceGrants = 5;
    private const int UnknownTimeText = 102900;
    private const int CoinsAddedText = 102901;
    private const int OreAddedText = 102902;
    private const int IronAddedText = 102903;
    private const int BladesAddedText = 102904;
    private const int GroundBladesAddedText = 102905;
    private const int SwordsAddedText = 102906;
    private const int WipeTitleText = 102907;
    private const int WipeQuestionText = 102908;
    private const int RoomUpOnText = 102909;
    private const int RoomUpOffText = 102910;
    private const int NoSuchCheatText = 102911;
    private const int SpeedText = 102912;
    private const int NoNumberText = 102913;

    /// <summary>In the order of the goods, from the ore to the finished sword.</summary>
    private static readonly int[] GoodsAddedTexts =
        [OreAddedText, IronAddedText, BladesAddedText, GroundBladesAddedText, SwordsAddedText];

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
        // The button's place is cast straight to HapticKind, so the buttons must follow the order
        // of that enum's values.
        Bind(Panel2, index => SystemTools.ShakeType((HapticKind)index));
        Bind(Panel3, RunFactoryCommand);
        timeText.Text = ReadPackageTime();
    }

    public override void Refresh()
    {
        base.Refresh();
        // Empties the field at each showing, so an earlier speed is not taken again by mistake.
        inputField.Text = "";
    }

    /// <summary>
    /// The place is read at the click, not at binding. Moving a button within its panel therefore
    /// changes what it does, and inactive buttons are bound as well.
    /// </summary>
    private static void Bind(Node panel, Action<int> command) =>
        panel.GetAllInChildren<Button>(includeInactive: true)
            .ForEach(button => button.Clicked += () => command(button.Node.SiblingIndex));

    /// <summary>
    /// A missing file, malformed JSON or an absent property gives the unknown-time text, so the
    /// page still opens without the package file.
    /// </summary>
    private static string ReadPackageTime()
    {
        try
        {
            using var file =
                JsonDocument.Parse(File.ReadAllText(Path.Combine(App.ContentFolder, "HotFixResources/MD5Diff.json")));
            // ToString takes a JSON string or number alike, and makes a string that outlives the
            // disposed document.
            return file.RootElement.GetProperty("packgeTime").ToString();
        }
        catch (Exception fault) when (fault is IOException or JsonException or KeyNotFoundException)
        {
            return Texts.Get(UnknownTimeText);
        }
    }

    private static void RunWalletCommand(int index)
    {
        switch (index)
        {
            case 0:
                MoneyManager.Instance.SetMoney(Coins);
                UITips.Toast(CoinsAddedText);
                break;
            case >= 1 and <= 4:
                // Places 1, 2, 3 and 4 give the speeds 2, 3, 4 and 1, so the last of the four goes
                // back to 1.
                SetSpeed(index % 4 + 1);
                break;
            case >= 5 and <= 9:
                // Place 5 is mineral and place 9 the fourth good after it. GoodsAddedTexts uses
                // the same offset, so its order must match GoodsType.
                MoneyManager.Instance.SetGoods(GoodsType.mineral + (index - 5), Goods);
                UITips.Toast(GoodsAddedTexts[index - 5]);
                break;
            default:
                // Places from 10 up end here. The wipe is passed as a callback, so the click by
                // itself deletes nothing.
                ShowAlertType2(WipeTitleText, WipeQuestionText, null, WipeAndQuit);
                break;
        }
    }

    /// <summary>
    /// Places 2 and 3 have no command and fall to the default message, as do those above 7.
    /// </summary>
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
                // Place 4 counts a started job, 5 a speed-up and 6 a purchase, so the array must
                // keep the order of the buttons.
                counters[index - 4].Add();
                break;
            case 7:
                Cheats.OpenRoomUp = !Cheats.OpenRoomUp;
                UITips.Toast(Cheats.OpenRoomUp ? RoomUpOnText : RoomUpOffText);
                break;
            default:
                UITips.Toast(NoSuchCheatText);
                break;
        }
    }

    private static void BuildEverything()
    {
        foreach (var room in Scene.FindAll<BaseRoom>())
        {
            // A room that already answers 2 skips both unlocking calls; for the others the
            // finishing call follows at once.
            if (room.IsUnlockRoom() != 2)
            {
                room.UnLockRoom();
                room.UnLockRoomFinish();
            }

            // The levels are read after the unlocking above. Items above level 0 are left as they
            // are.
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
        // Set on Cheats and not on the page, so the speed stays in force after the page closes.
        Cheats.playerSpeed = speed;
        ShowPage<UITips>().ShowInfoTips(Texts.Get(SpeedText, speed.Text()));
    }

    private void TakeTypedSpeed()
    {
        // The invariant culture reads "1.5" alike on every device. The finite test is needed
        // because TryParse also accepts "NaN" and "Infinity".
        if (float.TryParse(inputField.Text, CultureInfo.InvariantCulture, out var speed) && float.IsFinite(speed))
        {
            SetSpeed(speed);
        }
        else
        {
            UITips.Toast(NoNumberText);
        }
    }
}
