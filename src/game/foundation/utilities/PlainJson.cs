using System.Text.Json;
using System.Text.Json.Serialization;

namespace CinderMill.Game.Foundation;

/// <summary>
/// The plain JSON that the game reads and writes beside its save: settings, and the messages of the store and the
/// analytics. Its readers and writers are made at build time, as those of the saved records are.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(JsonElement))]
public sealed partial class PlainJson : JsonSerializerContext;
