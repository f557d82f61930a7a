namespace CinderMill.Kits.Tests;

public sealed class ModelTests
{
    public static TheoryData<string> MachineNames =>
    [
        .. typeof(Machines).GetMethods().Where(method => method.ReturnType == typeof(Machine))
            .Select(method => method.Name),
    ];

    [Theory]
    [MemberData(nameof(MachineNames))]
    public void A_machine_moves_while_it_works_and_ends_its_cycle_as_it_began(string name)
    {
        var method = typeof(Machines).GetMethod(name)!;
        var machine = (Machine)method.Invoke(null, [.. method.GetParameters().Select(_ => (object)Palette.Teal)])!;
        var animator = machine.Create(name, stars: 5).Require<Animator>();

        var start = PosesAt(0);
        var farthest = Enumerable.Range(1, 36).Max(step => Difference(start, PosesAt(step / 37f)));

        Assert.InRange(farthest, 0.05f, float.MaxValue);
        Assert.InRange(Difference(start, PosesAt(1)), 0, 0.01f);
        Assert.DoesNotContain(animator.Node.Tree(), node => node.Active && node.Get<Particles>() is not null);

        List<PlacedMesh> PosesAt(float time)
        {
            animator.Pose(Machine.WorkState, time);
            return PlacedMesh.Below(animator.Node);
        }
    }

    [Fact]
    public void Every_prop_is_sound_and_small_and_looks_different_with_each_star()
    {
        Assert.All(Props.All.Concat(WallProps.All), prop =>
        {
            var meshes = Enumerable.Range(1, StarGrowth.MostStars)
                .Select(stars => prop.Create("Prop", stars).Require<MeshView>().Mesh!).ToList();

            Assert.Distinct(meshes.Select(mesh => mesh.Bounds));
            Assert.InRange(meshes[^1].Indices.Length / 3, 12, 1500);
            Assert.DoesNotContain(meshes[^1].Vertices, vertex => !float.IsFinite(vertex.Normal.Length()));
        });
    }

    [Theory]
    [InlineData(FigureStates.JumpIn, 0, 1, -Figure.JumpLength)]
    [InlineData(FigureStates.JumpOut, 1, 0, Figure.JumpLength)]
    public void A_jump_leads_from_standing_beside_a_tube_to_out_of_sight_in_it(
        string state, float standing, float inside, float step)
    {
        var figure = Figure.Create("Worker", Wardrobe.Sawyer);

        figure.Pose(state, standing);
        Assert.Equal(0, figure.Node.Extent().Min.Y, 0.02f);
        Assert.Equal(step, figure.Node.Child(Figure.Hips).Position.Z, 0.01f);

        figure.Pose(state, inside);
        Assert.True(figure.Node.Extent().Max.Y < 0.4f);
    }

    private static float Difference(List<PlacedMesh> one, List<PlacedMesh> other) => one.Zip(other).Max(pair =>
        Vector3.Distance(
            Vector3.Transform(Vector3.One, pair.First.Pose), Vector3.Transform(Vector3.One, pair.Second.Pose)));
}
