namespace CinderMill.Game.Progression;

/// <summary>
/// The balance factors: base values combined with the techs researched and the player's level. Ask at the moment of
/// use, since nothing announces a change.
/// </summary>
public sealed class FaConfig : Singleton<FaConfig>
{
    /// <summary>Seconds added to every purchase job.</summary>
    public const int DefaultPurchaseTime = 0;

    /// <summary>The seconds of one ride of the warehouse's elevator.</summary>
    public const float DianTiTime = 2.5f;

    private const float OrderSeconds = 5;
    private const float MealSeconds = 10;
    private const int RecruitSeconds = 300;

    public float CarSpeed { get; } = 2.5f;

    public float WorkerSpeed { get; } = 1;

    public float GetWorkerSpeed() => Speed(WorkerSpeed, KejiType.yuangongsudu);

    public float GetShelfCarSpeed() => Speed(CarSpeed, KejiType.cangkuchache);

    /// <summary>The forklifts' speed.</summary>
    public float GetChacheSpeed() => Speed(CarSpeed, KejiType.chache);

    /// <summary>The multiplier of every sale.</summary>
    public float GetShouyiNumber() => Multiplier(KejiType.xiaoshou, ZhujueType.Shouyi);

    /// <summary>The multiplier of a purchase job's rate.</summary>
    public float GetCaiGouNumber() => Multiplier(KejiType.caigou, ZhujueType.CaigouSpeed);

    /// <summary>What is added to the divisor of a research job's duration.</summary>
    public float GetKejiNumber() => Bonus(ZhujueType.KejiSpeed);

    /// <summary>The recruiting bonus.</summary>
    public float GetZhaoPinNumber() => Bonus(ZhujueType.ZhaoPinSpeed);

    public float GetHPBuffer() => Bonus(ZhujueType.ZhandouTili);

    public float GetPowerBuffer() => Bonus(ZhujueType.ZhandouGongji);

    /// <summary>The least seconds that a diner waits at the counter.</summary>
    public float GetDiancanTime() => OrderSeconds;

    public float GetEatTime() => MealSeconds;

    public int GetRecruitTime() => RecruitSeconds;

    private static float Speed(float baseSpeed, KejiType tech) => IsReady() ? baseSpeed * (Tech(tech) + 1) : baseSpeed;

    private static float Multiplier(KejiType tech, ZhujueType bonus) => IsReady() ? Tech(tech) + 1 + Level(bonus) : 1;

    private static float Bonus(ZhujueType bonus) => IsReady() ? Level(bonus) : 1;

    private static float Tech(KejiType type) => DataModelManager.Model<KejishuData>().GetAllEffect(type);

    private static float Level(ZhujueType type) => DataModelManager.Model<GameLevelData>().GetCurrentCoefficient(type);

    private static bool IsReady()
    {
        if (!LevelManager.IsEnterScene)
        {
            Log.Error("没有进入场景就获取,报错~~~~~");
        }

        return LevelManager.IsEnterScene;
    }
}
