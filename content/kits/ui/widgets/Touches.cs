/*
 * Changes a node or component in place and hands back the same object, with its own type, so that
 * a chain can go on from it. The movements all end in With, which only adds a Flourish that
 * describes the motion; nothing is animated here.
 */
namespace CinderMill.Kits.Ui;

/// <summary>Small changes to something just made. Each gives it back, so that they chain.</summary>
public static class Touches
{
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>
    /// Switches off the component's whole node, and not the component alone.
    /// </summary>
    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Node.Active = false;
        return component;
    }

    public static T Named<T>(this T component, string name)
        where T : Component
    {
        component.Node.Name = name;
        return component;
    }

    /// <summary>Keeps the pointer from reaching what lies below.</summary>
    public static T Solid<T>(this T graphic)
        where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }

    public static Node PopsIn(this Node node, float delay = 0) => node.With(FlourishKind.PopIn, 0.25f, delay: delay);

    public static Node SlidesIn(this Node node, float from = 260, float delay = 0) =>
        node.With(FlourishKind.SlideIn, 0.22f, from, delay);

    public static Node FadesIn(this Node node, float delay = 0) => node.With(FlourishKind.FadeIn, 0.18f, delay: delay);

    public static Node Pulses(this Node node, float amount = 0.06f) => node.With(FlourishKind.Pulse, 1.1f, amount);

    public static Node Bobs(this Node node, float amount = 8) => node.With(FlourishKind.Bob, 1.4f, amount);

    public static Node Sways(this Node node, float degrees = 6) => node.With(FlourishKind.Sway, 1.6f, degrees);

    /// <summary>
    /// The argument is the duration here, where the other movements fix that and vary the amount or
    /// the delay.
    /// </summary>
    public static Node Spins(this Node node, float seconds = 14) => node.With(FlourishKind.Spin, seconds);

    public static Node Twinkles(this Node node, float delay = 0) => node.With(FlourishKind.Twinkle, 1.6f, delay: delay);

    /// <summary>
    /// Adds a new Flourish without looking for an earlier one, so chained movements each bring
    /// their own. The meaning of the amount depends on the kind: Sways passes degrees, SlidesIn the
    /// distance it starts from.
    /// </summary>
    private static Node With(this Node node, FlourishKind kind, float seconds, float amount = 0, float delay = 0)
    {
        node.Add(new Flourish { Kind = kind, Seconds = seconds, Amount = amount, Delay = delay });
        return node;
    }
}
