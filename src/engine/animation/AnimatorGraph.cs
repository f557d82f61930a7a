namespace CinderMill.Engine.Animation;

/// <summary>The named states that an <see cref="Animator"/> can play.</summary>
public sealed class AnimatorGraph : Asset
{
    public List<AnimatorState> States { get; init; } = [];

    /// <summary>Played whenever the node becomes active. With none, nothing plays until it is asked for.</summary>
    public string? DefaultState { get; set; }

    /// <summary>How long one state's pose takes to give way to the next one's.</summary>
    public float BlendSeconds { get; set; }

    public List<ParameterRule> Rules { get; init; } = [];

    public int IndexOf(string state)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state)
            {
                return i;
            }
        }

        return -1;
    }
}

/// <summary>When the parameter is set to the value, the state plays.</summary>
[Stored]
public sealed record ParameterRule(string Parameter, int Value, string State);
