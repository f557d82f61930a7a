/*
 * Compares the card, team and bazaar tables and some page templates with constants of the game's
 * code, so that a change on one side alone fails the bake. Check runs five independent parts that
 * share no state and only add problems. CheckPages expects one instance of each page that it
 * inspects; otherwise it throws, and Problems.Guard records that as a problem of this check.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Content.Cards;

/// <summary>What the card, battle and bazaar code and their guides take for granted.</summary>
public sealed class CardCheck : IContentCheck
{
    private const int StartingKeys = 50;
    /// <summary>
    /// The last level whose cost counts against StartingKeys.
    /// </summary>
    private const int TutorialTopLevel = 4;
    private const int FewestSteps = 5;
    /// <summary>
    /// The bounds for life divided by power at each level; both ends are allowed.
    /// </summary>
    private const float LeastLifePerPower = 2;
    private const float MostLifePerPower = 3;

    public void Check(ContentSet content)
    {
        CheckCards(content);
        CheckGrowth(content.Tables, content.Problems);
        CheckTeams(content.Tables, content.Problems);
        CheckLadder(content);
        CheckPages(content);
    }

    private static void CheckCards(ContentSet content)
    {
        var (cards, problems) = (content.Tables.All<Card_info>(), content.Problems);
        // MinBy keeps the first of equals, so among unowned cards of the lowest quality the order
        // of rows decides. Without an unowned card the result is null, which fails the rule below.
        var firstUnowned = cards.Where(card => !CardDataModel.FreeCardIds.Contains(card.Id))
            .MinBy(card => card.Quality);
        problems.Require(
            firstUnowned?.Id == UIGetCardSuipian.TutorialCard, nameof(Card_info),
            "the tutorial's card is not the first unowned one");
        problems.Require(
            CardDataModel.FreeCardIds.All(id => content.Tables.Find<Card_info>(id) is not null), nameof(Card_info),
            "lacks a starting card");

        foreach (var card in cards)
        {
            // The id as text names the card's figure and its portrait, and with SmallSuffix its
            // small portrait.
            var (place, id) = (TableSet.PlaceOf(card), card.Id.Text());
            problems.Require(Enum.IsDefined((Occupation)card.CardType), place, "has no type");
            problems.Require(card.Speak_lang.ToInts().Length >= FakeCardEntity.SpeechLines, place, "has too few lines");
            problems.Require(content.Has<Node>(CardLooks.FigureBundle, id), place, "has no figure");
            problems.Require(
                content.Has<Sprite>(CardLooks.PortraitBundle, id)
                    && content.Has<Sprite>(CardLooks.PortraitBundle, id + CardLooks.SmallSuffix),
                place,
                "lacks a portrait");
            // NoSkill marks an empty slot, which needs neither a row nor an icon.
            foreach (var skill in new[] { card.Skill1, card.Skill2, card.Skill3 }.Where(
                skill => skill != SkillEntity.NoSkill))
            {
                var exists = content.Tables.Find<Skill_info>(skill) is not null
                    && content.Has<Sprite>(CardIconFunction.Bundle, $"skill_{skill}");
                // Having a row and an icon is not enough: an id below FirstSkillId is reported as
                // well.
                problems.Require(
                    exists && skill >= CardIconFunction.FirstSkillId, place, $"cannot show its skill {skill}");
            }
        }
    }

    private static void CheckGrowth(TableSet tables, Problems problems)
    {
        var costs = tables.All<CardExp_info>();
        // The second argument of Range is a count: a top level of 5 would ask for the ids 2, 3, 4
        // and 5. The rows must stand in that order, and level 1 must have none.
        problems.Require(
            costs.Select(row => row.Id).SequenceEqual(Enumerable.Range(2, CardDataModel.TopLevel - 1)),
            nameof(CardExp_info),
            "needs a row for each level from 2");
        // Takes the dearest of the three costs in each row, so the limit holds whichever of them
        // applies. Rows 2 to 4 with highest costs of 10, 15 and 25 come to 50 and just pass.
        problems.Require(
            costs.Where(row => row.Id <= TutorialTopLevel).Sum(row => Math.Max(row.Exp2, Math.Max(row.Exp3, row.Exp4)))
                <= StartingKeys,
            nameof(CardExp_info),
            "the tutorial's level-ups cost more than the starting keys");

        foreach (var rarity in tables.All<CardRarity_info>())
        {
            var place = TableSet.PlaceOf(rarity);
            // Both lists are measured, since either could be the shorter one.
            problems.Require(
                rarity.Up_life.ToInts().Length >= FewestSteps && rarity.Up_negotiating.ToInts().Length >= FewestSteps,
                place,
                "has too few steps");
            // Power is tested first, so the division never meets a zero. It is done in floats:
            // life 7 at power 2 gives 3.5 and fails, where a result cut to 3 would pass.
            problems.Require(
                Enumerable.Range(1, CardDataModel.TopLevel).All(level =>
                    rarity.PowerAt(level) > 0
                        && (float)rarity.LifeAt(level)
                            / rarity.PowerAt(level) is >= LeastLifePerPower and <= MostLifePerPower),
                place,
                "life must stay between two and three times power");
        }
    }

    private static void CheckTeams(TableSet tables, Problems problems)
    {
        // The two tables have different row types, so they are joined as their common type
        // EnemyTeamRow and held to the same rules.
        foreach (var team in tables.All<CardEnemy_info>().Concat<EnemyTeamRow>(tables.All<BazaarEnemy_info>()))
        {
            // Card 0 is an empty place. It is dropped here, or two empty places would count as a
            // repeated card.
            var members = team.Places().Where(member => member.Card != 0).ToList();
            var place = TableSet.PlaceOf(team);
            problems.Require(members.Count > 0 && team.Buff > -1, place, "cannot fight");
            // Cards 3, 5 and 3 leave two distinct ones out of three, which is reported.
            problems.Require(
                members.DistinctBy(member => member.Card).Count() == members.Count, place, "repeats a card");
            problems.Require(
                members.TrueForAll(member => member.Level is >= 1 and <= CardDataModel.TopLevel), place,
                "has a level out of range");
        }

        // A room that is prepared as unlocked may go without a battle.
        foreach (var room in tables.All<Room_ItemTable>().Where(room => room.Prepared != RoomStates.Unlocked))
        {
            problems.Require(room.Battle_id != 0, TableSet.PlaceOf(room), "has no enemy team");
        }
    }

    private static void CheckLadder(ContentSet content)
    {
        var (areas, stages) = (content.Tables.All<BazaarArea_info>(), content.Tables.All<Bazaar_info>());
        // Builds the expected list of stages. An area's number is its position in the table, from
        // 1, and not its id: areas with a Max_lv of 2 and 3 give (1,1), (1,2), (2,1), (2,2),
        // (2,3).
        var ladder = areas.SelectMany((area, index) =>
            Enumerable.Range(1, area.Max_lv).Select(stage => (index + 1, stage)));
        // Comparing as sequences catches a missing, an extra and a misplaced stage alike.
        content.Problems.Require(
            stages.Select(stage => (stage.Area_id, stage.Area_lv)).SequenceEqual(ladder),
            nameof(Bazaar_info),
            "must run area by area, with every stage of each");
        // The pattern also fails on an empty table, and it looks at the first row only, so the
        // order of rows matters.
        content.Problems.Require(
            stages is [{ Id: OfferKeyData.FirstStageId, Reward1_type: (int)StageReward.KeyRate, Reward1_num: > 0 }, ..],
            nameof(Bazaar_info),
            "its first stage must start the key generator");
        // Only the numbers are compared, not which market belongs to which area.
        content.Problems.Require(
            areas.Count == Markets.All.Count, nameof(BazaarArea_info), "needs one market for each area");
    }

    private static void CheckPages(ContentSet content)
    {
        var problems = content.Problems;
        var album = content.All<UICard>().Single();
        // The list must hold exactly the nodes in Games, in the same order, so any other child
        // left in the template is reported too.
        problems.Require(
            album.haveList.Children.SequenceEqual(album.Games) && album.Games.Count == UICard.Columns - 1
                && album.noList.Children.Count == 0,
            album,
            "needs three fillers among the owned cards, and none among the others");

        var tips = content.All<UICardSkill>().Single();
        // Stricter than PageCheck, which looks for parts that fill the page: here a part of any
        // size that catches the pointer counts, even a hidden one.
        problems.Require(
            tips is { isPermanent: true, IsClose: false }
                && !tips.Node.GetAllInChildren<Graphic>(true).Exists(part => part.CatchesPointer),
            tips,
            "stays open, so it must be a standing page that lets the pointer through");

        var delivery = content.All<UIPurchaseComplete>().Single();
        problems.Require(delivery.type != UIPageType.Gradation3, delivery, "would be closed by a starting guide");

        var picker = content.All<UIManagerView>().Single();
        // The button has to be a descendant of Buttom, at whatever depth.
        problems.Require(picker.DispatchBtn.Node.IsBelow(picker.Buttom), picker, "could dispatch without a card");

        var purchases = content.All<UIWorkerPurchaseI>().Single();
        // An empty list fails as well, and what follows the first item is free.
        problems.Require(purchases.items is [{ Type: MaterialType.Mutou1 }, ..], purchases, "must list pine first");
    }
}
