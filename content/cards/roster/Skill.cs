/*
 * Defines the twelve skills as shared instances, three for each of four uses, and derives colour
 * and description from the use alone. Roster refers to these instances, and CardRows writes those
 * in use to the skill table.
 */
using CinderMill.Game.Cards;

namespace CinderMill.Content.Cards;

/// <summary>A skill that cards can have. Each use has three, from the weakest to the strongest.</summary>
/// <param name="Name">"English|中文".</param>
internal sealed record Skill(int Id, CardUseScene Use, float Bonus, string Icon, string Name)
{
    /// <summary>
    /// The hundreds of an id follow the use and the last digit the strength, so sorting by id
    /// groups the skills by use, weakest first.
    /// </summary>
    public static readonly Skill Curious = new(101, CardUseScene.Research, 0.1f, "magnifier", "Curious|好奇心");
    public static readonly Skill Tinkerer = new(102, CardUseScene.Research, 0.25f, "wrench", "Tinkerer|爱钻研");
    public static readonly Skill Eureka = new(103, CardUseScene.Research, 0.5f, "flask", "Eureka!|灵光一现");

    public static readonly Skill Friendly = new(201, CardUseScene.Recruit, 0.2f, "heart", "Friendly Face|好人缘");
    public static readonly Skill FreeLunch = new(202, CardUseScene.Recruit, 0.5f, "meal", "Free Lunch|包吃包住");
    public static readonly Skill Headhunter = new(203, CardUseScene.Recruit, 1, "worker", "Headhunter|慧眼识才");

    public static readonly Skill Timberwise = new(301, CardUseScene.Purchase, 0.2f, "log", "Timberwise|识木料");
    public static readonly Skill Haggler = new(302, CardUseScene.Purchase, 0.5f, "coin", "Haggler|砍价高手");
    public static readonly Skill LongHaul = new(303, CardUseScene.Purchase, 1, "truck", "Long Haul|满载而归");

    /// <summary>
    /// Battle bonuses are smaller than the rest, ending at 0.2 where research ends at 0.5 and the
    /// others at 1.
    /// </summary>
    public static readonly Skill Stubborn = new(401, CardUseScene.Fight, 0.05f, "shield", "Stubborn|不服输");
    public static readonly Skill SharpTongue = new(402, CardUseScene.Fight, 0.1f, "swords", "Sharp Tongue|能言善辩");
    public static readonly Skill LastWord = new(403, CardUseScene.Fight, 0.2f, "crown", "Last Word|一锤定音");

    /// <summary>
    /// Fight falls to the default arm here and in Description, so a new use would look and read
    /// like a battle skill until it gets its own arm.
    /// </summary>
    public Skin Skin => Use switch
    {
        CardUseScene.Research => Skin.Sky,
        CardUseScene.Recruit => Skin.Mint,
        CardUseScene.Purchase => Skin.Butter,
        _ => Skin.Rose,
    };

    /// <summary>The tip puts the bonus after it.</summary>
    public string Description => Use switch
    {
        CardUseScene.Research => "Speeds up research by|研究速度提高",
        CardUseScene.Recruit => "Improves recruiting by|招募能力提高",
        CardUseScene.Purchase => "Extends buying trips by|采购时长增加",
        _ => "Raises battle power by|战斗力量提高",
    };
}
