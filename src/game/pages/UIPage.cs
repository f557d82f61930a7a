namespace CinderMill.Game.Pages;

/// <summary>
/// A screen, dialog or overlay. There is at most one of each class, made from the template in the bundle of its name.
/// </summary>
public partial class UIPage : BehaviourBase
{
    private static readonly PerRun<Dictionary<Type, UIPage>> Cache = new(() => []);
    private static readonly PerRun<int> ShownOrClosed = new();

    public UIPageType type;

    /// <summary>Whether the back key, the home tab and <see cref="CloseGradation"/> close the page.</summary>
    public bool IsClose = true;

    /// <summary>A permanent page does not keep the player from being "at home" in the factory view.</summary>
    public bool isPermanent;

    /// <summary>The argument of the latest show.</summary>
    public object? data { get; internal set; }

    /// <summary>A copy, since closing a page may open or close others.</summary>
    internal static List<UIPage> CachedPages => [.. Cache.Value.Values.Where(page => page.Exists())];

    internal static List<UIPage> OpenPages => CachedPages.FindAll(page => page.Node.Active && !page.isPermanent);

    /// <summary>Grows with every show and close, so that what keeps track of the open pages knows when to look.</summary>
    internal static int PageChanges => ShownOrClosed.Value;

    public static T ShowPage<T>(object? para = null)
        where T : UIPage => ShowPage<T>(para, Arrival.IsAskedNow);

    /// <summary>Shows a page as one that the player asked for, or as one that comes up of its own accord.</summary>
    /// <param name="asked">False lets the taps of its first moment through to what lies below, for which they were
    /// meant.</param>
    internal static T ShowPage<T>(object? para, bool asked)
        where T : UIPage
    {
        var shown = GetPage<T>();
        var page = shown ?? Load<T>();
        ShownOrClosed.Value++;

        // A page shown again while it is up has not come up anew.
        if (shown is not { Node.Active: true })
        {
            page.Node.GetOrAdd<Arrival>().Arrive(asked || page.TakesTapsAtOnce);
        }

        page.Node.Active = true;
        page.Node.Name = typeof(T).Name;
        page.Node.MoveToLastSibling();
        page.data = para;
        page.Refresh();
        UIContorller.Instance.AddPage(page);
        return page;
    }

    /// <summary>The cached page, shown or hidden.</summary>
    public static T? GetPage<T>()
        where T : UIPage => Cache.Value.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } page ? page : null;

    public static bool IsPageShow<T>()
        where T : UIPage => GetPage<T>() is { Node.Active: true };

    public static string GetPagePath<T>()
        where T : UIPage => "UI/UIPage/" + typeof(T).Name;

    /// <summary>Destroys every page, whatever the arguments, and runs no <see cref="OnClose"/>.</summary>
    public static void CloseAllPage(UIPageCloseWay closeWay = UIPageCloseWay.Destroy, bool Showtips = false)
    {
        UIContorller.Instance.ClearAll();
        ShownOrClosed.Value++;
        CachedPages.ForEach(page => page.Node.Destroy());
        Cache.Value.Clear();
    }

    /// <summary>Hides the closable pages of one layer.</summary>
    public static void CloseGradation(UIPageType type) => HideClosable(page => page.type == type);

    public static void SetGrayMaterial(Node target, bool onlySelf) =>
        SetMaterial(target, onlySelf, ABResourceManager.Instance.GetMaterial("commonmaterial", "GrayMaterials"));

    public static void SetNomarlMaterial(Node target, bool onlySelf) => SetMaterial(target, onlySelf, null);

    public override void DestroySelf()
    {
        base.DestroySelf();

        // Destruction is deferred, so a new page of this class may have taken the entry meanwhile.
        if (Cache.Value.GetValueOrDefault(GetType()) == this)
        {
            Cache.Value.Remove(GetType());
        }
    }

    public virtual bool IsShowTipsCloseView() => false;

    /// <summary>
    /// Whether the page takes taps from the moment it is up, though it came of its own accord: the standing pages,
    /// which are the level's own, and those that take every tap anyway, so that none was meant for what lies below.
    /// </summary>
    protected virtual bool TakesTapsAtOnce => isPermanent;

    /// <summary>What the back key does. The page has left the back-key stack by then.</summary>
    public virtual void OnReturnBack() => Close(UIPageCloseWay.Hide);

    /// <summary>Whether showing the page puts it on the back-key stack.</summary>
    public virtual bool ISCloseWithEsc() => IsClose;

    /// <summary>Runs on every show, with <see cref="data"/> set.</summary>
    public virtual void Refresh() => Node.GetOrAdd<SafeArea>();

    public virtual void Close(UIPageCloseWay closeWay = UIPageCloseWay.Hide)
    {
        if (!Cache.Value.ContainsKey(GetType()) || (closeWay != UIPageCloseWay.Destroy && !Node.Active))
        {
            return;
        }

        var backKey = UIContorller.Instance;
        backKey.CloseUIPage(this);
        ShownOrClosed.Value++;
        using (TapPages.Close(this))
        {
            OnClose();
            if (closeWay == UIPageCloseWay.Destroy)
            {
                Node.Destroy();
                Cache.Value.Remove(GetType());
            }
            else if (closeWay == UIPageCloseWay.Hide)
            {
                Node.Active = false;
            }
        }

        var open = OpenPages;
        open.ForEach(page => DebugTools.DreskLog("当前打开页面====" + page.Node.Name));
        if (open.Count == 0)
        {
            backKey.SetPageCloseTips();
        }
    }

    /// <summary>Runs after the page has left the back-key stack and before it is hidden or destroyed.</summary>
    public virtual void OnClose()
    {
    }

    /// <summary>One-time set-up, before the first <see cref="Refresh"/>.</summary>
    public virtual void AwakeSelf()
    {
    }

    public void LanguageChange()
    {
        if (Node.ActiveInTree)
        {
            Refresh();
        }
    }

    internal static void HideClosable(Predicate<UIPage> which) =>
        CachedPages.FindAll(page => page.IsClose && which(page)).ForEach(page => page.Close(UIPageCloseWay.Hide));

    private static T Load<T>()
        where T : UIPage
    {
        var name = typeof(T).Name;
        var template = ABResourceManager.Instance.GetGameObject(name, name).Require<T>();
        var page = template.Instantiate(UIRoot.Instance.GetRootByType(template.type));
        Cache.Value[typeof(T)] = page;
        page.AwakeSelf();
        ABResourceManager.Instance.UnloadAssetBundle(name);
        return page;
    }

    private static void SetMaterial(Node target, bool onlySelf, Material? material)
    {
        var graphics = onlySelf ? target.GetAll<Graphic>() : target.GetAllInChildren<Graphic>(includeInactive: true);
        graphics.ForEach(graphic => graphic.Material = material);
    }
}
