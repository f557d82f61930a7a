using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Tutorial;

namespace CinderMill.Workbench.Robustness;

/// <summary>
/// Does at random whatever a pointer, the back key and a desktop can do to the game. It fails on a fault, on a negative
/// balance, and when it has got the game into a state from which a player could not go on.
/// </summary>
public sealed class Monkey
{
    private const int TrailLength = 25;
    private const float SecondsBetweenChecks = 150;

    private static readonly Vector2[] Windows = [new(540, 960), new(1280, 720), new(400, 1000)];

    private readonly GameDriver game;
    private readonly Random random;
    private readonly Action[] moves;
    private readonly Queue<string> trail = [];

    public Monkey(GameDriver game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        (int Weight, Action Move)[] repertoire =
        [
            (420, TapControl), (50, DoubleTapControl), (20, HoldControl), (10, PressThenBack),
            (130, TapAnywhere), (80, Drag), (40, Wheel), (50, Back), (120, Pause),
            (5, Minimise), (3, Relaunch), (3, Resize), (2, Windfall),
        ];
        moves = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    public int MovesMade { get; private set; }

    public SortedSet<string> PagesSeen { get; } = new(StringComparer.Ordinal);

    /// <summary>Plays a launched game. A failure names the moves that led up to it.</summary>
    public void Play(float seconds)
    {
        try
        {
            for (var end = game.Played + seconds; game.Played < end;)
            {
                Romp(Math.Min(end, game.Played + SecondsBetweenChecks));
                Note("find the way home");
                new WayHome(game, random, Note).Find();
            }
        }
        catch (StepFailedException fault)
        {
            throw new StepFailedException($"{fault.Message}\nThe last moves:\n{string.Join('\n', trail)}");
        }
    }

    private void Romp(double until)
    {
        while (game.Played < until)
        {
            moves[random.Next(moves.Length)]();
            MovesMade++;
            if (!game.IsRunning)
            {
                Note("launch, as the game has quit");
                game.Launch();
            }

            PagesSeen.UnionWith(Sight.Pages);
            Balances.RequireNoneNegative();
        }
    }

    private void Note(string move)
    {
        trail.Enqueue(FormattableString.Invariant($"  {game.Played,8:0.00} {move}"));
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }
    }

    private Vector2 Anywhere() => game.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>Blind taps would seldom get far into a page, so most of them are aimed.</summary>
    private Vector2 AimAtControl(string move)
    {
        var control = Sight.AnyControl(random);
        var point = control is null ? Anywhere() : Sight.PointOf(control)!.Value;
        Note($"{move} {control?.Path ?? $"{point}"}");
        return point;
    }

    /// <summary>Often it does not wait for the page to settle, as an impatient player would not.</summary>
    private void Click(Vector2 point)
    {
        game.Run.InputQueue.Press(Sight.Flip(point));
        game.Run.InputQueue.Release(Sight.Flip(point));
        game.Wait(random.Next(3) == 0 ? 2 * Time.RealDelta : 0.1f + random.NextSingle() * 0.4f);
    }

    private void TapControl() => Click(AimAtControl("tap"));

    private void DoubleTapControl()
    {
        var point = AimAtControl("double-tap");
        game.Tap(point);
        Click(point);
    }

    private void HoldControl() => game.Hold(AimAtControl("hold"), random.NextSingle() * 2);

    private void PressThenBack()
    {
        var point = AimAtControl("strike Escape while holding");
        game.Press(point).Strike(Key.Escape).Release(point);
    }

    private void TapAnywhere()
    {
        var point = Anywhere();
        Note($"tap {point}");
        Click(point);
    }

    private void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Note($"drag {from} {to}");
        game.Press(from).Move((from + to) / 2).Move(to).Wait(random.NextSingle()).Release(to);
    }

    private void Wheel()
    {
        var (point, notches) = (Anywhere(), random.Next(-6, 7));
        Note($"wheel {notches} at {point}");
        game.Move(point).Wheel(notches);
    }

    private void Back()
    {
        // With no page open the key quits, and a launch takes long.
        if (UIPage.OpenPages.Count > 0 || random.Next(10) == 0)
        {
            Note("Escape");
            game.Strike(Key.Escape);
        }
    }

    private void Pause()
    {
        Note("wait");
        game.Wait(random.NextSingle() * 3);
    }

    private void Minimise()
    {
        var seconds = Absence();
        Note($"minimise for {seconds} s");
        game.Minimise(seconds);
    }

    private void Relaunch()
    {
        var seconds = Absence();
        Note($"quit for {seconds} s");
        game.Away(seconds);
    }

    /// <summary>From a second to more than a day. Now and then it is negative: the clock has been set back.</summary>
    private int Absence() => (int)Math.Pow(10, random.NextDouble() * 5.2) * (random.Next(8) == 0 ? -1 : 1);

    private void Resize()
    {
        game.Size = Windows[random.Next(Windows.Length)];
        Note($"resize to {game.Size}");
        game.Step();
    }

    /// <summary>It earns next to nothing, and would otherwise never see what money buys.</summary>
    private void Windfall()
    {
        if (LevelManager.IsEnterScene && !GuideManager.IsNewUser())
        {
            Note("find money");
            MoneyManager.Instance.SetMoney(random.Next(50_000));
        }
    }
}
