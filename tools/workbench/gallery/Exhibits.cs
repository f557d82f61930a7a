using CinderMill.Game.Pages;

namespace CinderMill.Workbench.Exhibition;

/// <summary>Says how one feature's pages are opened with real data. Every implementation is found by itself.</summary>
public interface IExhibitor
{
    void Add(Exhibits exhibits);
}

/// <param name="Open">Brings it on screen in a running game.</param>
/// <param name="Prepare">Adds to the preset's save, before the launch.</param>
public sealed record Exhibit(string Name, Action<GameDriver> Open, Preset Preset, Action<GameDriver>? Prepare = null);

/// <summary>
/// Everything that the gallery shows besides the rooms. A page that nobody speaks for is simply opened.
/// </summary>
public sealed class Exhibits
{
    private readonly SortedDictionary<string, Exhibit> byName = new(StringComparer.Ordinal);

    private Exhibits()
    {
        foreach (var page in Concrete(typeof(UIPage), typeof(UIPage)))
        {
            var show = typeof(UIPage).GetMethod(nameof(UIPage.ShowPage))!.MakeGenericMethod(page)
                .CreateDelegate<Func<object?, UIPage>>();
            Add(page.Name, _ => show(null));
        }

        foreach (var exhibitor in Concrete(typeof(IExhibitor), typeof(Exhibits)))
        {
            ((IExhibitor)Activator.CreateInstance(exhibitor)!).Add(this);
        }
    }

    public static Exhibits All { get; } = new();

    public IEnumerable<Exhibit> Each => byName.Values;

    public void Page<T>(
        Action<GameDriver> open, Preset preset = Preset.TutorialDone, Action<GameDriver>? prepare = null)
        where T : UIPage => Add(typeof(T).Name, open, preset, prepare);

    /// <summary>A further state of a page, or something that is no page.</summary>
    public void Add(
        string name, Action<GameDriver> open, Preset preset = Preset.TutorialDone,
        Action<GameDriver>? prepare = null) =>
        byName[name] = new Exhibit(name, open, preset, prepare);

    public void Open(string name, GameDriver game)
    {
        (byName.GetValueOrDefault(name) ?? throw new StepFailedException($"There is no page \"{name}\".")).Open(game);
        game.Wait(0.1f);
    }

    private static IEnumerable<Type> Concrete(Type kind, Type neighbour) =>
        neighbour.Assembly.GetTypes().Where(type => type != kind && type.IsAssignableTo(kind) && !type.IsAbstract);
}
