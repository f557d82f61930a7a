using System.Runtime;

namespace CinderMill.Engine.Scenes;

/// <summary>
/// Holds off garbage collections while a scene loads. Nearly all that a load allocates lives on with the scene,
/// so a collection midway only copies it from one generation to the next and keeps the player waiting. The hold ends
/// with one collection, while the loading page still shows, so that the first moments of play don't pay for it.
/// </summary>
/// <remarks>
/// The hold is for the whole process, so a second run loading at the same time shares it, and whichever ends first
/// ends it for both. Allocating past the allowance ends it early with an ordinary collection.
/// </remarks>
internal static class LoadingCollections
{
    /// <summary>Well over what loading the largest level allocates.</summary>
    private const long Allowance = 256L << 20;

    public static bool IsHeld => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    public static void Hold()
    {
        if (IsHeld)
        {
            return;
        }

        try
        {
            GC.TryStartNoGCRegion(Allowance, disallowFullBlockingGC: true);
        }
        catch (InvalidOperationException)
        {
            // Another run began a hold just now.
        }
        catch (ArgumentOutOfRangeException)
        {
            // This runtime cannot set so much aside, so collections carry on as usual.
        }
    }

    public static void Release()
    {
        if (!IsHeld)
        {
            return;
        }

        try
        {
            GC.EndNoGCRegion();
            GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
        }
        catch (InvalidOperationException)
        {
            // A collection ended the hold already.
        }
    }
}
