namespace CinderMill.Game.Production;

public enum MachineState
{
    Start,
    Playing,
    End,
}

/// <summary>Where a machine's clip stands, kept while its model is exchanged.</summary>
public readonly record struct MachineModel(bool enable, float time);

/// <summary>The animated equipment of a cell. Pieces start it; its equipment item gives it its model.</summary>
public class MachineBase : LineBehaviour
{
    public const string DefaultClip = "playAnim";

    /// <summary>It pauses between pieces and goes on from there, instead of starting its clip over.</summary>
    public bool pauseAnimation;
    public bool startOnAwake;

    private readonly List<RoomEffectBase> effects = [];
    private string animationName = DefaultClip;

    public MachineState currentState { get; protected set; }

    /// <summary>It shows and hides its effects at moments of its own, not when a piece's clip asks.</summary>
    public virtual bool TimesItsEffects => false;

    public Wood? currentWood { get; private set; }

    public virtual void InitWithRoom(Node g)
    {
        animator = (Node.Find("Furniture") is null ? Node.Children[0] : g).Get<Animator>();
        animator?.Enabled = startOnAwake;
        animator?.Speed = 1;
    }

    public virtual MachineModel GetNormailzedTime() =>
        animator is null
            ? default
            : new MachineModel(animator.Enabled && animator.State is not null, animator.NormalizedTime);

    public virtual void ResetMachine(Node obj) => animator = obj.Get<Animator>();

    public virtual void NormailzedTime(MachineModel model)
    {
        animator?.Enabled = model.enable;
        if (model.enable && animator?.HasState(animationName) == true)
        {
            PlayAnimation(animationName, model.time);
        }
    }

    public void ChangeState(Wood? wood, MachineState state)
    {
        (currentWood, currentState) = (wood, state);
        switch (state)
        {
            case MachineState.Start when animator is not null:
                OnStart();
                ChangeState(wood, MachineState.Playing);
                break;
            case MachineState.Playing:
                OnPlaying();
                break;
            case MachineState.End:
                OnEnd();
                break;
        }
    }

    public void AnimationEnd() => ChangeState(currentWood, MachineState.End);

    public void PlayAnimation(string name, float time = 0) => Play(animator, animationName = name, time);

    public virtual void PauseAnimation()
    {
        animator?.Speed = 0;
        animator?.Enabled = false;
    }

    public void MachineEffectShow()
    {
        foreach (var effect in Effects())
        {
            effect.Show();
        }
    }

    public void MachineEffectHide()
    {
        foreach (var effect in Effects())
        {
            effect.Hide();
        }
    }

    public virtual void WoodCellAction()
    {
    }

    public virtual void AnimationCallBackStart(int value)
    {
    }

    public virtual void AnimationCallBackEnd(int value)
    {
    }

    public virtual void AnimationCallBackToDO(string value)
    {
    }

    protected override void FirstFrame()
    {
        // With the start scene the equipment item does this.
        if (!GameStart.IsOPen)
        {
            InitWithRoom(Node.Child("Furniture").Children[0]);
        }
    }

    protected virtual void OnStart()
    {
        if (pauseAnimation)
        {
            (animator!.Enabled, animator.Speed) = (true, groupBase.GetRoomSpeed());
        }
        else
        {
            PlayAnimation(NextClip());
        }
    }

    protected virtual string NextClip() => DefaultClip;

    protected override void ChangeSpeed(float speed)
    {
        base.ChangeSpeed(speed);
        foreach (var effect in Effects())
        {
            effect.Hold(speed == 0);
        }
    }

    protected virtual void OnPlaying()
    {
    }

    protected virtual void OnEnd() => animator?.Enabled = false;

    /// <summary>Looked up each time, as a star-up changes the model; into one list, as pieces ask all the time.</summary>
    private List<RoomEffectBase> Effects()
    {
        effects.Clear();
        Node.Collect(effects, includeInactive: true);
        return effects;
    }
}
