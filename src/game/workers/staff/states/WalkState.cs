/*
 * Moves the worker's claim from its old cell to mMachineData, drives it there and ends in Work.
 * mMachineData must be set before the state is entered. OnExit is what switches the machine to
 * Work, so both arrival and a missing target on entry lead there.
 */
using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>Gives up the old cell, claims the new one and walks to it.</summary>
public class WalkState(WorkerBase worker) : StateTemplate<WorkerBase>(WorkerState.Walk, worker)
{
    public MachineData? mMachineData { get; set; }

    public override void OnEnter(params object[] args)
    {
        base.OnEnter(args);
        if (mMachineData is null)
        {
            Log.Error("WalkState OnEnter mMachineData = null");
            OnExit();
            return;
        }

        // The order matters: the leave message goes out while machineData is still the old cell,
        // the claim once it is the new one.
        owner.Announce(LocalMessageType.WokerLeave);
        owner.machineData = mMachineData;
        owner.Announce(LocalMessageType.WokerToMachine);
        owner.animator.Keep(WorkerClips.Walk);
        owner.animator.Speed = owner.speed;
        owner.Agent.SetOff(mMachineData.GroupPos!.Position, owner.speed);
    }

    public override void OnStay(params object[] args)
    {
        if (!owner.Agent.HasArrived)
        {
            return;
        }

        owner.Agent.ClearPath();
        if (mMachineData is null)
        {
            Log.Error("WalkState OnStay mMachineData = null");
        }
        else
        {
            owner.Node.Rotation = mMachineData.GroupPos!.Rotation;
        }

        OnExit();
    }

    public override void OnExit(params object[] args)
    {
        base.OnExit(args);
        // WorkState reads owner.machineData, not this property, so clearing it first loses
        // nothing.
        mMachineData = null;
        machine.TranslateState(WorkerState.Work);
    }
}
