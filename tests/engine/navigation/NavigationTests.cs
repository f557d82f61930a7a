/*
 * Checks how agents find their way round blockers and how followers move along waypoints. Most of
 * it starts from AgentFacingWall, which puts a wall between an agent and its goal; the wall's
 * length decides whether a way round exists.
 */
namespace CinderMill.Engine.Tests;

public class NavigationTests : EngineTest
{
    private static readonly Vector3 Goal = new(2, 0, 0);

    [Fact]
    public void An_agent_knows_the_way_at_once_and_walks_round_a_machine()
    {
        var agent = AgentFacingWall(wallLength: 3);
        // No step has run yet, so the path is known as soon as the destination is set. The
        // straight line is 4 long, and the shortest way round the bare corners is 2.12 + 1 + 2.12,
        // about 5.24.
        Assert.InRange(agent.RemainingDistance, 5, 6.5f);
        for (var i = 0; i < 400; i++)
        {
            Steps(1);
            // Taking absolute values folds the four quarters round the machine into one, so half
            // its size, 0.5 by 1.5, is enough to compare with.
            var place = Vector3.Abs(agent.Node.Position);
            Assert.False(place is { X: < 0.5f, Z: < 1.5f }, $"{place} is inside the machine.");
        }

        AssertNear(Goal, agent.Node.Position);
        Assert.True(agent.HasArrived);
    }

    [Fact]
    public void An_agent_survives_hiding_teleporting_and_reparenting()
    {
        var agent = AgentFacingWall(wallLength: 3);
        Seconds(1);
        agent.Node.Active = false;
        agent.Node.Position = new(2, 0, 2);
        agent.Node.SetParent(Scene.Spawn("elsewhere"));
        agent.Node.Active = true;

        // From (2, 0, 2) the way to the goal is clear and 2 long, and it must be known before
        // another step runs.
        Assert.Equal(2, agent.RemainingDistance, 0.05);
        Seconds(2.1f);
        AssertNear(Goal, agent.Node.Position);
    }

    [Fact]
    public void A_walled_off_destination_is_reported_as_such()
    {
        // The wall is as long as the room is deep, so no gap is left at either end.
        var agent = AgentFacingWall(wallLength: 6);
        Assert.False(NavArea.At(Goal)!.FindPath(agent.Node.Position, Goal, agent.Radius, []));
    }

    [Fact]
    public void A_follower_reports_each_waypoint_and_honours_a_pause()
    {
        var path = Scene.Spawn("path").Add<WaypointPath>();
        path.Waypoints = [.. Enumerable.Range(0, 3).Select(i => path.Node.AddChild("p", new(i, 0, 0)))];
        var follower = Scene.Spawn("car").Add<WaypointFollower>();
        follower.Reached += index =>
        {
            Calls.Add($"{index} at {Time.Elapsed:0}");
            // The pause grows with the index: none at point 0, 2 seconds at point 1. Point 2 is
            // therefore reached after 1 + 2 + 1 = 4 seconds.
            follower.Pause(2 * index);
        };

        follower.Follow(path);
        Seconds(5);

        Assert.Equal(["0 at 0", "1 at 1", "2 at 4"], Calls);
    }

    private static NavAgent AgentFacingWall(float wallLength)
    {
        var room = Scene.Spawn("room");
        room.Add(new NavArea { Size = new(6, 6) });
        room.AddChild("machine").Add(new NavBlocker { Size = new(1, wallLength) });
        var agent = room.AddChild("worker", new(-2, 0, 0)).Add<NavAgent>();
        agent.SetDestination(Goal);
        return agent;
    }
}
