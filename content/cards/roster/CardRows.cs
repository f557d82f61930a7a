/*
 * Writes one table row for each skill that some card has, then one for each card, and registers
 * their texts on the way. The tables hold text ids, not the words themselves.
 */
using CinderMill.Game.Cards;

namespace CinderMill.Content.Cards;

/// <summary>Turns the roster into the rows and texts of the card and skill tables.</summary>
public sealed class CardRows : IContentModule
{
    public Stage Stage => Stage.Data;

    public void Build(ContentSet content)
    {
        // Many cards share a skill, so Distinct keeps its id from being added twice.
        foreach (var skill in Roster.All.SelectMany(card => card.Skills).Distinct().OrderBy(skill => skill.Id))
        {
            // No card ever raises a skill beyond its first level.
            content.Tables.Add(new Skill_info
            {
                Id = skill.Id,
                Lang_name = Text(skill.Name),
                Lang_descri = Text(skill.Description),
                Type = (int)skill.Use,
                Lv1 = skill.Bonus,
            });
        }

        // Speak_lang joins the ids of the lines with commas, so lines with ids 7, 8 and 9 give
        // "7,8,9".
        foreach (var card in Roster.All)
        {
            content.Tables.Add(new Card_info
            {
                Id = card.Id,
                CardNameID = Text(card.Name),
                CardType = (int)card.Type,
                Quality = (int)card.Quality,
                Skill1 = SkillOf(card, 0),
                Skill2 = SkillOf(card, 1),
                Skill3 = SkillOf(card, 2),
                Speak_lang = string.Join(',', card.Lines.Select(Text)),
            });
        }

        // Needs a "|" in the text; without one, index 1 is out of range.
        int Text(string both) => content.Texts.Add(both.Split('|')[0], both.Split('|')[1]);

        // Chef Basil has one skill, so his second and third become NoSkill.
        static int SkillOf(Character card, int index) =>
            card.Skills.ElementAtOrDefault(index)?.Id ?? SkillEntity.NoSkill;
    }
}
