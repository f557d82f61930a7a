namespace CinderMill.Game.Cards;

/// <summary>The battle crew: five saved slots, numbered from 1, that keep their cards between battles.</summary>
public sealed class SelectTalentData() : StatelessDataModel(DataName.SelectTalentData)
{
    public const int Slots = 5;

    internal static SelectTalentData Current => DataModelManager.Model<SelectTalentData>();

    /// <summary>0 for an empty slot.</summary>
    public int GetCardId(int i) => BattleKeys.Seat.For(i).Read();

    /// <summary>The first empty slot, or 0.</summary>
    public int GetCrewPos() => IsDospatch(0);

    /// <summary>The slot to which a card is dispatched, or 0.</summary>
    public int IsDospatch(int id) => Enumerable.Range(1, Slots).FirstOrDefault(slot => GetCardId(slot) == id);

    /// <summary>Takes a card out of the crew, or puts it into the first empty slot.</summary>
    public void Dispatch(int id)
    {
        var (slot, occupant) = IsDospatch(id) is var held and not 0 ? (held, 0) : (GetCrewPos(), id);
        if (slot != 0)
        {
            BattleKeys.Seat.For(slot).Write(occupant);
            NotificationCenter.Post(LocalMessageType.CardSelectRef, this, slot);
        }
    }

    internal CardDataEntity? CardIn(int slot) => CardDataModel.Current.GetCardDataById(GetCardId(slot));

    /// <summary>The crew as it would fight now, in slot order.</summary>
    internal List<FakeCardEntity> Fighters() =>
        [.. Enumerable.Range(1, Slots).Select(CardIn).OfType<CardDataEntity>().Select(FakeCardEntity.Of)];
}
