namespace CinderMill.Game.Production;

/// <summary>
/// A line's input pile. What it hands out is counted as being in work, and comes back to it when the level is loaded.
/// </summary>
public class RoomStartBase : Pile
{
    public const string GlowPath = "1_mcgc_xianshiping/fx_kaoxiang_glow";

    /// <summary>The count of a room that has nothing saved yet.</summary>
    public int startCount;

    /// <summary>From here on it asks the room before to send no more.</summary>
    public int maxCount;
    public Label textMesh = null!;

    private Node? effect;

    public bool HasRoom => currentCount < maxCount;

    /// <summary>Ends its saved keys.</summary>
    public virtual string Lane => "";

    private GroupBase groupBase => field ??= Require<GroupBase>();

    private SavedKey<int> CountKey => PileKeys.StartPile.For($"{groupBase.roomID}{Lane}");

    private int StackSize => endContent.Children.Count;

    public void Add(int count)
    {
        if (groupBase.isNeedBackWood)
        {
            SaveCount(currentCount + count);
        }
    }

    public void Remove(int count)
    {
        if (groupBase.isNeedBackWood)
        {
            WorkingKey(groupBase.roomID, Lane).Add(count);
            SaveCount(currentCount - count);
        }
        else
        {
            RefreshMF(Refills(currentCount - count) ? StackSize : currentCount - count);
        }
    }

    public int GetCount() => CountKey.Read(startCount);

    public void SaveCount(int count)
    {
        RefreshMF(count);
        CountKey.Write(currentCount);
    }

    protected override void Created()
    {
        effect = textMesh.Node.Parent?.Find(GlowPath);
        if (!groupBase.isNeedBackWood)
        {
            RefreshMF(StackSize);
            return;
        }

        var workingKey = WorkingKey(groupBase.roomID, Lane);
        SaveCount(AtLoad(GetCount() + workingKey.Read()));
        workingKey.Write(0);
    }

    protected virtual int AtLoad(int count) => count;

    /// <summary>Whether a pile that is only for show fills up again at this count.</summary>
    protected virtual bool Refills(int left) => left == 0;

    protected override void RefreshMF(int count)
    {
        base.RefreshMF(count);
        textMesh.Text = currentCount.Text();
        effect?.Active = currentCount == 0;
    }
}
