/*
 * Draws one frame in two layers: still scenery, which can be kept and copied while the camera
 * rests, and movers, drawn afresh over it. Draw first settles the view, surveys the scenery and
 * notes its changes, then refreshes the shadow map if needed, and only then decides whether the
 * kept picture still holds. That order matters, because both the changes and a new shadow map can
 * make the kept picture invalid.
 */
namespace CinderMill.Desktop.Rendering;

/// <summary>Draws the window's camera: shadow map, still things, movers.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int ShadowResolution = 2048;

    /// <summary>Lets the camera pan a little before a kept shadow map has to be redrawn.</summary>
    private const float ShadowMargin = 4;
    private const double ShadowRefreshSeconds = 0.5;

    /// <summary>Beyond these many pixels supersampling costs more than it shows.</summary>
    private const int MostSupersampledBest = 4_000_000;
    private const int MostSupersampledFast = 1_100_000;
    private const int FramesToRest = 8;

    private readonly Scenery scenery = new();
    private readonly Movers movers = new();
    private readonly ShadowMap shadows = new(ShadowResolution);
    private Target? sharp;
    private Target? quick;
    private Target? kept;
    private Frustum lastView;
    private int framesAtRest;
    private bool keptIsValid;
    private bool shadowsAreStale;
    private double shadowsDrawnAt;

    /// <summary>Leaves the picture as the current target, with its depth, for the labels in the world.</summary>
    public Target Draw(Camera camera, Shaders shaders, Quality quality)
    {
        var view = Frustum.Of(camera);
        framesAtRest = IsClose(view.ViewProjection, lastView.ViewProjection) ? framesAtRest + 1 : 0;
        // At rest the earlier view is used again, not the nearly equal new one. The kept picture
        // therefore fits exactly, and slow drift adds up against a fixed view until it counts as
        // movement.
        lastView = view = framesAtRest > 0 ? lastView : view;

        scenery.Survey(camera, view, movers.Parts);
        movers.Merge(camera, view);
        NoteChanges(view);
        DrawShadows(camera, shaders, quality);

        var keeps = quality == Quality.Fast && framesAtRest >= FramesToRest;
        var frame = TargetFor(camera.PixelSize, quality, keeps);
        // A valid kept picture implies that kept exists: the flag is only set after a frame that
        // filled or copied it. The size still has to be compared, because the window may have
        // changed.
        if (keeps && keptIsValid && kept!.Size == frame.Size)
        {
            Gpu.Copy(kept, frame);
        }
        else
        {
            DrawStill(camera, view, shaders, frame);
            if (keeps)
            {
                Gpu.Copy(frame, Target.Fit(ref kept, frame.Size));
            }
        }

        keptIsValid = keeps;
        // Movers are drawn after the copy into kept, so they never become part of the still
        // picture.
        Gpu.DrawTo(frame, frame.Size);
        shaders.SetLight(camera, shadows);
        movers.Draw(shaders, view);
        return frame;
    }

    public void Dispose()
    {
        foreach (var owned in new IDisposable?[] { scenery, movers, shadows, sharp, quick, kept })
        {
            owned?.Dispose();
        }
    }

    // A gliding camera never quite arrives.
    private static bool IsClose(Matrix4x4 a, Matrix4x4 b) =>
        (a - b) is var gap && (gap.X.Length() + gap.Y.Length() + gap.Z.Length()) * 50 + gap.W.Length() < 4e-4f;

    private Target TargetFor(Vector2 size, Quality quality, bool isAtRest)
    {
        // At rest in Fast, 1280 by 720 is 921,600 pixels, within the limit, and is drawn at 2560
        // by 1440. 1920 by 1080 is 2,073,600, which only Best supersamples. A moving camera in
        // Fast has the limit 0 and gets the plain size.
        var limit = quality == Quality.Best ? MostSupersampledBest : isAtRest ? MostSupersampledFast : 0;
        return size.X * size.Y <= limit ? Target.Fit(ref sharp, size * 2) : Target.Fit(ref quick, size);
    }

    private void NoteChanges(Frustum view)
    {
        var sun = new Frustum(shadows.SunMatrix);
        foreach (var change in scenery.Changes)
        {
            keptIsValid &= !view.Sees(change);
            // Something outside the view can still throw a shadow into it, so the sun's view
            // counts too, but only for changes whose diagonal is longer than 2.
            shadowsAreStale |= view.Sees(change) || (sun.Sees(change) && change.Size.Length() > 2);
        }
    }

    private void DrawShadows(Camera camera, Shaders shaders, Quality quality)
    {
        var (middle, corner) = (FloorAt(camera.PixelSize / 2), FloorAt(camera.PixelSize));
        var reach = Vector3.Distance(middle, corner) + 1;
        var isDue = shadowsAreStale && Math.Abs(Time.RealElapsed - shadowsDrawnAt) > ShadowRefreshSeconds;
        // Best redraws the map on each call. Fast waits out the refresh interval for changes, but
        // redraws at once when the map no longer suits the visible floor.
        if (quality == Quality.Fast && !isDue && shadows.Suits(middle, reach))
        {
            return;
        }

        shadows.FitAround(middle, quality == Quality.Fast ? reach + ShadowMargin : reach);
        var chunks = scenery.ChunksIn(new Frustum(shadows.SunMatrix));
        shadows.Begin(shaders);
        chunks.ForEach(static chunk => chunk.Batch.Draw(Pass.Casters));
        if (quality == Quality.Best)
        {
            // Fast may use one map for many frames, in which a mover's shadow would stay behind,
            // so movers cast only in Best.
            movers.Batch.Draw(Pass.Casters);
        }

        (shadowsAreStale, keptIsValid, shadowsDrawnAt) = (false, false, Time.RealElapsed);

        Vector3 FloorAt(Vector2 point)
        {
            var ray = camera.ScreenRay(point);
            // Height over the floor divided by the downward slope gives the distance along the
            // ray: 10 above with a slope of 0.5 gives 20. The 0.01 keeps a level or rising ray
            // from dividing by zero, and the clamp bounds its reach.
            return ray.At(
                Math.Clamp((ray.Origin.Y - camera.FloorHeight) / Math.Max(-ray.Direction.Y, 0.01f), 0, Camera.Far / 2));
        }
    }

    private void DrawStill(Camera camera, Frustum view, Shaders shaders, Target frame)
    {
        var chunks = scenery.ChunksIn(view);
        Gpu.DrawTo(frame, frame.Size);
        Gpu.Clear(camera.Background with { A = 1 });
        Gpu.Opaque();
        shaders.SetLight(camera, shadows);
        shaders.Use(Pass.Casters, view.ViewProjection);
        chunks.ForEach(static chunk => chunk.Batch.Draw(Pass.Casters));
        chunks.ForEach(static chunk => chunk.Batch.Draw(Pass.Receivers));
        Gpu.Blended();
        shaders.Use(Pass.Blended, view.ViewProjection);
        chunks.ForEach(static chunk => chunk.Batch.Draw(Pass.Blended));
    }
}
