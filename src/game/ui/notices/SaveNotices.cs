using CinderMill.Game.Pages;

namespace CinderMill.Game.Ui;

/// <summary>
/// Tells the player what became of the save, from what is unread of it, one notice at a time and only between guides,
/// since a guide takes every tap but its own. A notice stays unread, and comes again at the next launch, until the
/// player has closed it.
/// </summary>
internal static class SaveNotices
{
    private const int NoticeTitleText = 100360;
    private const int RestoredText = 102122;
    private const int SalvagedText = 102123;
    private const int LostText = 102124;
    private const int SalvagedNamingText = 102125;
    private const int SetAsideTitleText = 101960;
    private const int OneResetText = 102300;
    private const int ResetsText = 102301;
    private const int MoreResetsText = 102302;
    private const int UnknownResetText = 102303;
    private const int SeveralResetText = 102304;
    private const int OneCameBackText = 102305;
    private const int CameBackText = 102306;
    private const int SomeCameBackText = 102307;
    private const int UnknownValueText = 102308;

    /// <summary>The values named one by one; the rest are counted.</summary>
    private const int MostNamed = 3;

    /// <summary>The notice asked for and not yet closed, and the page that shows it once it does.</summary>
    private static readonly PerRun<bool> IsAsked = new();
    private static readonly PerRun<AlertView?> ShownOn = new();

    /// <summary>Called every step. Damage may be found while the level loads or at any time later.</summary>
    public static void ShowIfDue()
    {
        // A restart takes every page down, and the notice with it, unread.
        if (ShownOn.Value is { IsDestroyed: true })
        {
            (IsAsked.Value, ShownOn.Value) = (false, null);
        }

        var unread = UnreadNotices.Current;
        if (IsAsked.Value || unread.IsEmpty || !LevelManager.IsEnterScene)
        {
            return;
        }

        if (unread.Openings is [var opening, ..])
        {
            if (opening is not (SaveOpening.RestoredFromCopy or SaveOpening.Salvaged or SaveOpening.Lost))
            {
                UnreadNotices.Read([opening], []);
                return;
            }

            Ask(NoticeTitleText, OpeningText(opening, unread.StartedAfresh), () => UnreadNotices.Read([opening], []));
            return;
        }

        List<ResetValue> reset = [.. unread.Reset];
        List<ResetValue> cameBack = [.. unread.CameBack];
        Ask(SetAsideTitleText, Describe(reset, cameBack), () => UnreadNotices.Read([], [.. reset, .. cameBack]));
    }

    /// <summary>
    /// What a notice of damaged values says: which are back as the copy of the last clean start held them, and which
    /// were set back, each in the player's words, the first few of each by name.
    /// </summary>
    private static string Describe(IReadOnlyList<ResetValue> reset, IReadOnlyList<ResetValue> cameBack)
    {
        var back = Named(cameBack, Name);
        var afresh = Named(reset, Sentence);
        return (reset.Count, cameBack.Count) switch
        {
            (1, 0) => Texts.Get(OneResetText, afresh),
            (_, 0) => Texts.Get(ResetsText, reset.Count, afresh),
            (0, 1) => Texts.Get(OneCameBackText, back),
            (0, _) => Texts.Get(CameBackText, cameBack.Count, back),
            _ => Texts.Get(SomeCameBackText, reset.Count + cameBack.Count, back, afresh),
        };
    }

    /// <summary>
    /// A line for each of the first few things that the values say, with how many say it where several do, and then
    /// how many values are left.
    /// </summary>
    private static string Named(IReadOnlyList<ResetValue> values, Func<ResetValue, string> says)
    {
        var alike = values.GroupBy(says).ToList();
        var lines = alike.Take(MostNamed)
            .Select(group => group.Count() == 1 ? group.Key : Texts.Get(SeveralResetText, group.Key, group.Count()))
            .ToList();
        var more = alike.Skip(MostNamed).Sum(group => group.Count());
        return string.Join("\n", more > 0 ? [.. lines, Texts.Get(MoreResetsText, more)] : lines);
    }

    private static string Name(ResetValue value) =>
        Texts.Get(SavedKeys.FamilyOf(value.Key) is { Names: not 0 } family ? family.Names : UnknownValueText);

    private static string Sentence(ResetValue value)
    {
        var family = SavedKeys.FamilyOf(value.Key);
        return Texts.Get(family?.Says ?? UnknownResetText, value.To ?? family?.DefaultNumber ?? "");
    }

    private static string OpeningText(SaveOpening opening, IReadOnlyList<ResetValue> startedAfresh) => opening switch
    {
        SaveOpening.RestoredFromCopy => Texts.Get(RestoredText),
        SaveOpening.Salvaged when startedAfresh.Count > 0 =>
            Texts.Get(SalvagedNamingText, Named(startedAfresh, Sentence)),
        SaveOpening.Salvaged => Texts.Get(SalvagedText),
        _ => Texts.Get(LostText),
    };

    private static void Ask(int title, string message, Action read)
    {
        IsAsked.Value = true;
        TapPages.Show<AlertView>(
            alert =>
            {
                alert.ShowAlertOne(title, message, null);
                ShownOn.Value = alert;
            },
            closed: () =>
            {
                (IsAsked.Value, ShownOn.Value) = (false, null);
                read();
            },
            when: () => !Guides.IsStartGuide);
    }
}
