/*
 * Lights a row of stars from the first child on, using a child list that is looked up once and
 * kept.
 */
namespace CinderMill.Game.Cards;

/// <summary>A row of stars; each child is a <see cref="Staritem"/>.</summary>
public sealed class StarList : Component
{
    internal List<Staritem> StarsList => field ??= Node.GetAllInChildren<Staritem>(includeInactive: true);

    public void StarShow(int Allcount, int showCount)
    {
        for (var i = 0; i < StarsList.Count; i++)
        {
            // For 5 and 3, five stars show and three are yellow.
            StarsList[i].Node.Active = i < Allcount;
            StarsList[i].YellowStar.Active = i < showCount;
        }
    }
}

public sealed class Staritem : Component
{
    internal Node YellowStar => field ??= Node.Child("YellowStar");
}
