namespace CinderMill.Game.Cards;

/// <summary>The 3-D stage of the battle page: a figure on each taken place, and pools of those that left.</summary>
public sealed class CardCombatCamera : BehaviourBase
{
    private const int FirstEnemyPlace = SelectTalentData.Slots;

    /// <summary>Hidden; pooled figures wait below it.</summary>
    public Node GamePool = null!;

    /// <summary>The crew's five places, then the enemy's.</summary>
    public List<Node> Pos = [];

    /// <summary>
    /// The groups of our own (ji) and the enemy's (di) places; a place's second child is its pedestal.
    /// </summary>
    public Node JIList = null!;
    public Node DiList = null!;

    internal readonly List<Node> Pool = [];
    internal readonly List<Node> DiPool = [];

    public void Open(List<FakeCardEntity> cardEntities)
    {
        Close();
        for (var i = 0; i < cardEntities.Count; i++)
        {
            Stand(FirstEnemyPlace + i, cardEntities[i].ID);
        }

        for (var slot = 1; slot <= SelectTalentData.Slots; slot++)
        {
            Fill(slot);
        }
    }

    public void RefreshItem(NotificationMessage date) => Fill(date.Payload<int>());

    public void Close()
    {
        for (var place = 0; place < Pos.Count; place++)
        {
            Vacate(place);
        }
    }

    /// <summary>Shows or hides the pedestals (dizuo).</summary>
    public void Dizuo(bool isOn)
    {
        foreach (var group in JIList.Children.Concat(DiList.Children))
        {
            group.Children[1].Active = isOn;
        }
    }

    /// <summary>Has the two fighters of a round act out their blows.</summary>
    public void Perform(int crewPosition, int enemyPosition, TeamFightData round)
    {
        Pos[crewPosition].GetInChildren<Animator>()?.Play(round.LeftTeam.ActionName);
        Pos[FirstEnemyPlace + enemyPosition].GetInChildren<Animator>()?.Play(round.RightTeam.ActionName);
    }

    protected override void Created() => RegistMessage(LocalMessageType.CardSelectRef, RefreshItem);

    private List<Node> PoolOf(int place) => place < FirstEnemyPlace ? Pool : DiPool;

    private void Fill(int slot)
    {
        Vacate(slot - 1);
        if (SelectTalentData.Current.CardIn(slot) is { } card)
        {
            Stand(slot - 1, card.id);
        }
    }

    private void Stand(int place, int cardId)
    {
        if (PoolOf(place).Find(figure => figure.Name == cardId.Text()) is not { } pooled)
        {
            CardLooks.CreateFigure(cardId, Pos[place]);
            return;
        }

        PoolOf(place).Remove(pooled);
        pooled.SetParent(Pos[place], keepWorldPlacement: false);
    }

    private void Vacate(int place)
    {
        if (Pos[place].Children is [var figure, ..])
        {
            PoolOf(place).Add(figure);
            figure.SetParent(GamePool, keepWorldPlacement: false);
        }
    }
}
