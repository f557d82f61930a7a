using System.Text.Json.Serialization;

namespace CinderMill.Game.Foundation;

/// <summary>
/// Every record that the save holds as JSON, whose readers and writers are made at build time: made by reflection at
/// run time, each of them would compile code, which not every system lets a program do safely.
/// </summary>
/// <remarks>
/// A member with a default of its own has a setter, not an init: a generated reader sets every init member, to null
/// where the text lacks it.
/// </remarks>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(List<KejiEntity>))]
[JsonSerializable(typeof(CardDataEntity))]
[JsonSerializable(typeof(List<CardWorkMsgItem>))]
[JsonSerializable(typeof(RoomModel))]
[JsonSerializable(typeof(List<RoomWorkerEntity>))]
[JsonSerializable(typeof(FactoryWorkerModel))]
internal sealed partial class SavedRecords : JsonSerializerContext;
