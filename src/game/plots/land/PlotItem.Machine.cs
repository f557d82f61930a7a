using CinderMill.Game.Economy;

namespace CinderMill.Game.Plots;

// The machine on a plot. The character loads and runs it; its clip's events say when it is done.
public sealed partial class PlotItem
{
    public const string WorkState = "playAnim";

    /// <summary>The character's animation state while working here.</summary>
    public string AnimName = "";

    public GoodsType rawmaterial;
    public GoodsType output;

    /// <summary>Where a mine stops filling its stack. A machine does not mind it.</summary>
    public int MaxCount = 20;

    /// <summary>How far through its clip the machine was paused; 0 when it is not.</summary>
    public float Animtime { get; private set; }

    public bool IsPlay { get; private set; }

    /// <summary>A raw good is in the machine or on its way there.</summary>
    public bool IsGoods { get; internal set; }

    public bool HasMachine => plotType is not (PlotType.common or PlotType.sell);

    public Animator anim => Plot.Children[0].Require<Animator>();

    public PlotGoodsItem? plotGoods => Get<PlotGoodsItem>();

    private Node Effect => Node.Child("Effect");

    /// <summary>Charges the raw good, and notes that it is in the machine.</summary>
    public void Rawmaterial()
    {
        MoneyManager.Instance.SetGoods(rawmaterial, -1);
        PlotKeys.Loaded.For(ItemId).Write(1);
    }

    public void Getoutput() => MoneyManager.Instance.SetGoods(output, 1);

    public void PauseAinm(float num)
    {
        Animtime = num;
        anim.Speed = 0;
        plotGoods?.PauseSlider();
    }

    /// <summary>Starts the progress bar over the length of the clip, or lets a paused one go on.</summary>
    public void Progressbar(bool ison)
    {
        if (anim.Graph.States.Find(state => state.Name == WorkState)?.Clip is { } clip)
        {
            plotGoods?.BeginSlider(ison, clip.Length);
        }
    }

    public void StartMachine() => IsPlay = true;

    public void StopMachine()
    {
        (IsGoods, IsPlay, Animtime) = (false, false, 0);
        PlotKeys.Loaded.For(ItemId).Write(0);
        NotificationCenter.Post(LocalMessageType.Anim_End, this, this);
    }

    public void CreateObj()
    {
        plotGoods?.SetGoods(1);
        SystemTools.Shake();
    }

    public void ShowEffect(string value) => Effect.Children[value.ToInt()].Active = true;

    public void CloseEffect(string value) => Effect.Children[value.ToInt()].Active = false;

    /// <summary>Goes on from where it was paused, or else from the beginning.</summary>
    internal void RunMachine()
    {
        var wasPaused = Animtime != 0;
        anim.Speed = 1;
        if (!wasPaused)
        {
            anim.Play(WorkState);
        }

        Progressbar(wasPaused);
    }

    private void InitMachine()
    {
        foreach (var effect in Effect.Children)
        {
            effect.Active = false;
        }

        if (!HasMachine)
        {
            working.Active = leave.Active = false;
        }
        else if (plotType != PlotType.mine && PlotKeys.Loaded.For(ItemId).Read() == 1)
        {
            // A machine's progress is not saved, so the good that it held is handed back.
            MoneyManager.Instance.SetGoods(rawmaterial, 1);
            PlotKeys.Loaded.For(ItemId).Write(0);
        }
    }
}
