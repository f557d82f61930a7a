using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Progression;

/// <summary>The saved keys of research.</summary>
[DeclaresSavedKeys]
public static class TechKeys
{
    public static readonly SavedFamily<List<KejiEntity>?> Levels = Family(
        "KejishuData_", Number,
        SavedFormat.Json<List<KejiEntity>>().NamingEach("techs", techs => SavedFormat.Each(techs!, Unknown)),
        null);

    private static string? Unknown(KejiEntity tech) =>
        LocalModelManager.Instance.Kejishu_info.GetBeanById(tech.Id) is null ? $"There is no tech {tech.Id}." : null;
}
