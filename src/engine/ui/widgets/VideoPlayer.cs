namespace CinderMill.Engine.Ui;

/// <summary>
/// Plays a film in real time. A film is a template with a camera of its own and, on its root, a disabled animator
/// whose default state is the whole story. The player poses it and removes it again.
/// </summary>
public sealed class VideoPlayer : Component
{
    private Animator? stage;

    public event Action<string>? Failed;

    public Animator? Film { get; set; }

    public bool PlaysOnCreation { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public float Seconds { get; private set; }

    public int Frame => Math.Min((int)(Seconds * (Clip?.FrameRate ?? 0)), FrameCount - 1);

    public int FrameCount => Clip is { } clip ? (int)MathF.Round(clip.Length * clip.FrameRate) : 0;

    private AnimationClip? Clip => Film?.Graph.States.Find(state => state.Name == Film.Graph.DefaultState)?.Clip;

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Stop() => (IsPlaying, Seconds) = (false, 0);

    protected override void Created() => IsPlaying = PlaysOnCreation;

    protected override void Step()
    {
        if (!IsPlaying)
        {
            return;
        }

        if (Clip is not { } clip)
        {
            IsPlaying = false;
            Failed?.Invoke("There is no film to play.");
            return;
        }

        stage ??= Film!.Instantiate();
        Seconds = Math.Min(Seconds + Time.RealDelta, clip.Length);
        stage.Pose(stage.Graph.DefaultState!, Seconds / clip.Length);
        IsPlaying = Seconds < clip.Length;
    }

    protected override void Destroyed() => stage?.Node.Destroy();
}
