using CinderMill.Game.Cameras;
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tutorial;

// The words that the scripts are written in. Whatever they put off is dropped once the guide has moved on.
public abstract partial class GuideBase
{
    /// <summary>Long enough for a page to have opened, and for the last tap's hand to have gone.</summary>
    protected const float Beat = 0.1f;

    protected const int ShopTab = 0;
    protected const int HomeTab = 1;
    protected const int CardsTab = 2;
    protected const int BazaarTab = 3;

    private const float PlayCameraSize = 8;
    private const float GlideSeconds = 1;
    private const float ShortGlideSeconds = 0.5f;

    /// <summary>In game time. Workers resign and logs run out, so what is waited for may never come.</summary>
    private const float PatienceSeconds = 180;

    private LocalMessageType? awaited;

    protected static UITop TopBar => Page<UITop>() ?? UIPage.ShowPage<UITop>();

    protected static T? Page<T>()
        where T : UIPage => UIPage.GetPage<T>();

    protected static void Hide<T>()
        where T : UIPage => Page<T>()?.Close();

    protected static void ResetZoom() => CameraMoveBase.self.cam.Size = PlayCameraSize;

    protected static void StopFollowing() => CameraMoveBase.self.StopFollowTarget();

    protected static void UnlockTab(int tab) => TopBar.SetTabUnlocked(tab, true);

    /// <summary>By way of the shop tab, so that the home tab closes every page even if it was on already.</summary>
    protected static void GoHome()
    {
        var top = UIPage.ShowPage<UITop>();
        top.Toggles[ShopTab].IsOn = true;
        top.Toggles[HomeTab].IsOn = true;
    }

    /// <summary>The shown card cells of a list, in order.</summary>
    protected static cardItem? CardCell(Node? list, int index) =>
        list?.Children.Where(child => child.Active).Select(child => child.Get<cardItem>()).OfType<cardItem>()
            .ElementAtOrDefault(index);

    /// <summary>Starts the first room's line, if it is still waiting for the tutorial.</summary>
    protected void StartFirstLine() => NotificationCenter.Post(LocalMessageType.NeedWoodGuide, this);

    /// <summary>A tip, whose closing is the next step.</summary>
    protected void Tip(int textId, float delay = 0) => After(delay, () => Manager.ShowGuidePage(textId, true));

    /// <summary>In real time, since a guide often holds the factory still. No delay means at once.</summary>
    protected void After(float seconds, Action action)
    {
        if (seconds > 0)
        {
            Once(Wait.RealSeconds(seconds), action);
        }
        else
        {
            action();
        }
    }

    protected void Once(Wait wait, Action action)
    {
        Manager.StartRoutine(Later(InThisStep(action)));

        IEnumerable<Wait> Later(Action then)
        {
            yield return wait;
            then();
        }
    }

    /// <summary>
    /// The hand on a widget that is looked up after the delay; without one, the guide ends. A tap runs the action and
    /// goes on.
    /// </summary>
    protected void Hand<T>(Func<T?> find, Action<T> tapped, float delay = Beat)
        where T : Component => After(delay, () =>
    {
        if (find() is { } widget)
        {
            Manager.ShowHandOn(widget.Node, AndNext(() => tapped(widget)));
        }
        else
        {
            GiveUp();
        }
    });

    /// <summary>The hand on a button. A tap presses it and goes on, even if the button refuses.</summary>
    protected void Press(Func<Button?> find, float delay = Beat) => Hand(find, button => button.Click(), delay);

    protected void SwitchOn(Func<Toggle?> find, float delay = Beat) => Hand(find, toggle => toggle.IsOn = true, delay);

    /// <summary>Three steps: opens the manager picker, takes the first free card and sends it.</summary>
    protected Action[] PickManager(Func<UIManagerChooiceItem?> slot, float pickerDelay = Beat) =>
    [
        () => Press(() => slot()?.ChooiceBtn),
        () => Press(() => Page<UIManagerView>()?.ItemLIst.Find(row => row.Node.Active)?.AssignBtn, pickerDelay),
        () => Press(() => Page<UIManagerView>()?.DispatchBtn),
    ];

    /// <summary>Holds the factory still while the camera glides to a target, which it then follows.</summary>
    protected void FreezeAndGlide(Node target, Action arrived)
    {
        CommonUtils.SetTimeScale(0);
        CameraMoveBase.self.StartFollowTarget(target, InThisStep(arrived), GlideSeconds);
    }

    /// <summary>Glides to a target and lets the player watch it, until something calls the next step.</summary>
    protected void Watch(Node target) => FreezeAndGlide(target, () =>
    {
        CommonUtils.SetTimeScale(1);
        LeavesPlayerFree = true;
        Once(Wait.Seconds(PatienceSeconds), StopWatching);
    });

    /// <summary>Watches a target until a message comes that passes the test.</summary>
    protected void WatchUntil(Node target, LocalMessageType message, Func<NotificationMessage, bool> test)
    {
        var hasCome = false;
        awaited = message;
        NotificationCenter.self.AddObserver(this, message, heard => hasCome |= test(heard));
        Watch(target);

        // Not from inside the message, which may come while the camera is still on its way.
        Once(Wait.Until(() => !IsRunning || (hasCome && LeavesPlayerFree)), StopWatching);
    }

    /// <summary>
    /// Glides to something in the world while the factory runs on, and puts the hand on it. A tap on the thing that it
    /// marks, if any, counts as well.
    /// </summary>
    protected void VisitAndTap(Node target, Action tapped, Node? marks = null)
    {
        ResetZoom();
        CameraMoveBase.self.StartFollowTarget(target, InThisStep(Arrive), ShortGlideSeconds);

        void Arrive()
        {
            StopFollowing();
            Manager.ShowHandOverWorld(target, AndNext(tapped)).TakeTapsOn(marks);
        }
    }

    protected Action AndNext(Action action) => InThisStep(() =>
    {
        action();
        Next();
    });

    /// <summary>Wraps what will be called later, so that it does nothing once this step is over.</summary>
    protected Action InThisStep(Action action)
    {
        var step = curStep;
        return () =>
        {
            if (IsRunning && curStep == step)
            {
                Attempt(action);
            }
        };
    }

    private void StopWatching()
    {
        StopFollowing();
        Next();
    }
}
