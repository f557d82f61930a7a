/*
 * Builds the desk as one console node with a collider, lamps, effects and a floating bolt. Add
 * draws the unlit lamps into the console's own mesh, then adds a lit copy of each as a separate
 * child. Those copies and the three effects go to SpeedUpObject, while RayJIasu gets the room.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Production;
using CinderMill.Game.Ui;
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Rooms;

/// <summary>The desk that the player taps to speed a room up.</summary>
internal static class SpeedDesk
{
    public static void Add(RoomFrame room, Vector2 at)
    {
        Model body = Fixtures.Console;
        var lamps = Enumerable.Range(0, Fixtures.ConsoleLamps).ToList();
        // Model is a delegate, so each += adds one more lamp to what draws the single mesh.
        lamps.ForEach(lamp => body += Fixtures.ConsoleLamp(lamp, isLit: false));

        var desk = room.Console.AddModel("SpeedDesk", body, at.AtHeight()).Seated().Blocking();
        desk.Layer = RayDiscern.ThingLayer;
        desk.Add(new BoxCollider { Centre = new(0, 0.35f, 0), Size = new(1.1f, 0.7f, 0.8f) });
        desk.Add(new SpeedUpObject
        {
            list = lamps.ConvertAll(lamp =>
                desk.AddModel($"Lamp{lamp + 1}", Fixtures.ConsoleLamp(lamp, isLit: true), material: Materials.Glowing)),
            daijiPs = Effect("Idle", Effects.Glitter, 0.35f),
            clickPS = Effect("Tap", Effects.Poof, 0.35f),
            JiaSuPs = Effect("Boost", Effects.Crackle, 1),
        });
        desk.Add(new RayJIasu { Room = room.Room });
        desk.AddModel("Bolt", Bolt, new(0, 0.95f, 0), yaw: -45, material: Materials.Glowing)
            .Require<MeshView>().CastsShadow = false;
        // The clip ends at its starting height of 0.72, so the bolt bobs every 1.6 seconds without
        // a jump.
        desk.Loop(new ClipBuilder(loops: true)
            .Move("Bolt", 0, new(0, 0.72f, 0)).Move("Bolt", 0.8f, new(0, 0.84f, 0))
            .Move("Bolt", 1.6f, new(0, 0.72f, 0)));

        Particles Effect(string name, ParticleStyle style, float scale)
        {
            var effect = desk.AddEffect(name, style, new(0, 0.5f, 0), scale: scale).Require<Particles>();
            effect.PlaysWhenShown = false;
            return effect;
        }
    }

    private static void Bolt(MeshBuilder mesh)
    {
        // The two triangles overlap between heights 0.14 and 0.2 to make the zigzag: this one
        // points up to 0.36, the next down to -0.02.
        mesh.Prism(Vector3.Zero, 0.05f, Yellow, new(0.12f, 0.14f), new(-0.03f, 0.14f), new(-0.07f, 0.36f));
        mesh.Prism(Vector3.Zero, 0.05f, Yellow, new(0.03f, 0.2f), new(0.07f, -0.02f), new(-0.12f, 0.2f));
    }
}
