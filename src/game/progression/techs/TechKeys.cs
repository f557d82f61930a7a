using System.Text.Json.Serialization;
using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Progression;

/// <summary>The saved keys of research.</summary>
[DeclaresSavedKeys]
public static partial class TechKeys
{
    private const int ResetText = 102344;

    public static readonly SavedFamily<List<KejiEntity>?> Levels = Family(
        "KejishuData_", Number,
        SavedFormat.Json<List<KejiEntity>>().NamingEach("techs", techs => SavedFormat.Each(techs!, Unknown)),
        null, says: ResetText);

    private static string? Unknown(KejiEntity tech) =>
        LocalModelManager.Instance.Kejishu_info.GetBeanById(tech.Id) is null ? $"There is no tech {tech.Id}." : null;

    /// <summary>The records of these keys' values, read and written by code made at build time.</summary>
    [JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
    [JsonSerializable(typeof(List<KejiEntity>))]
    private sealed partial class TechRecords : JsonSerializerContext;
}
