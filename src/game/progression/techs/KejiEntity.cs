using CinderMill.Game.Cards;

namespace CinderMill.Game.Progression;

/// <summary>A tech and the level it has reached. It is saved as JSON.</summary>
public sealed class KejiEntity
{
    private const int RoomTech = 9;

    public int Id;
    public int Lv;

    public Kejishu_info GetKejishuInfo() => LocalModelManager.Instance.Kejishu_info[Id];

    /// <summary>The coins that the next research costs.</summary>
    public int GetUnlockCoin() => Grown(GetKejishuInfo().Ini_price, GetKejishuInfo().Coefficient_P);

    /// <summary>The seconds that a manager needs for the next research; 0 without one.</summary>
    public int GetUnlockTime(CardDataEntity? card)
    {
        var baseTime = Grown(GetKejishuInfo().Init_time, GetKejishuInfo().Coefficient_T);
        return card is null ? 0 : CardWorkController.JishuResearchTimeData(card, baseTime);
    }

    public float GetKejiEffect() => Lv == 0 ? 0 : GetKejishuInfo().Effect + GetKejishuInfo().Coefficient_e * (Lv - 1);

    /// <summary>What the next research adds to the effect.</summary>
    public float GetNextEffect() => Lv == 0 ? GetKejishuInfo().Effect : GetKejishuInfo().Coefficient_e;

    internal bool IsComplete() => Lv == GetKejishuInfo().Max_lv;

    internal IEnumerable<int> Prerequisites() => GetKejishuInfo().Rely.ToInts().Where(id => id != 0);

    /// <summary>The name of the room that the tech opens, if it is such a tech.</summary>
    internal string? RoomName() => GetKejishuInfo() is { Type: RoomTech } row
        ? Texts.Get(LocalModelManager.Instance.Room_ItemTable[row.Room].Name)
        : null;

    /// <summary>What the tech does, with the gain of a level put into <paramref name="gainFormat"/>.</summary>
    internal string Describe(string gainFormat) =>
        $"{Texts.Get(GetKejishuInfo().LDes)} {RoomName() ?? gainFormat.With(GetNextEffect() * 100)}";

    private int Grown(int start, float growth) => (int)((float)Math.Pow(1 + growth, Lv) * start);
}
