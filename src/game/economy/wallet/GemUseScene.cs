namespace CinderMill.Game.Economy;

/// <summary>Why the gems changed. The name is also the parameter of the change's analytics event.</summary>
public enum GemUseScene
{
    Add_Debug,

    /// <summary>Bought in the store.</summary>
    Add_Neigou,

    /// <summary>A task's reward.</summary>
    Add_RenWu,
    Lessen_BuildWorker,
    Lessen_SpeedBuildRoom,
    Lessen_SpeedBuildActior,
    Lessen_Material,
    Lessen_Offline,
    Lessen_Suppler,
    Card_Shop,
    Add_materials,
    Add_Key,
    Achievement,
    Unlock_Actor,
}
