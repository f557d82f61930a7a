using CinderMill.Game.Workers;

namespace CinderMill.Game.Production;

/// <summary>A work slot: one cell of one line.</summary>
public sealed class MachineData
{
    public int Factory { get; set; } = 1;

    public int RoomId { get; set; }

    /// <summary>The piece's running number; 0 when none is named.</summary>
    public int WoodId { get; set; }

    /// <summary>The cell, from 1; 0 is no slot.</summary>
    public int GroupId { get; set; }

    public int GroupMax { get; set; }

    /// <summary>Where the worker stands. Only a call for a worker names it.</summary>
    public Node? GroupPos { get; set; }

    public int animationIndex { get; set; }

    public override string ToString() =>
        $"Factory = {Factory} , RoomId = {RoomId} , WoodId = {WoodId} ,GroupId = {GroupId} ,GroupMax = {GroupMax} ,"
        + $"GroupPos = {GroupPos?.Position ?? Vector3.Zero} ,";
}

/// <summary>What cells and workers tell each other. A cell leaves the worker out.</summary>
public sealed record WorkerMachineData(RoomWorkerData? workerData, MachineData? machineData);
