/*
 * Holds the fixed list of managers from which CardRows makes the card table. A Character is plain
 * data: its Name and Lines carry both languages in one string, which CardRows splits at the "|",
 * and its Skills point to the shared instances in Skill. The static usings let each entry name its
 * skills, quality and occupation without a prefix. A skill that no card here mentions gets no row
 * in the skill table, and CardRows stores only the first three skills of a card, so a fourth would
 * be dropped without an error.
 */
using CinderMill.Game.Cards;
using static CinderMill.Content.Cards.Skill;
using static CinderMill.Game.Cards.CardQuality;
using static CinderMill.Game.Cards.Occupation;

namespace CinderMill.Content.Cards;

/// <summary>The person on a card. Texts are "English|中文".</summary>
/// <param name="Lines">What they say in a battle.</param>
internal sealed record Character(
    int Id, string Name, Outfit Outfit, CardQuality Quality, Occupation Type, Skill[] Skills, string[] Lines);

/// <summary>Every manager card. The player starts with 10001 and 10003, and the tutorial hands out 10002.</summary>
internal static class Roster
{
    /// <summary>
    /// Ids rise through the list, grouped by quality: seven Blue, six Purple and five Orangle, with
    /// six cards of each occupation overall. Skills follow the quality. A Blue card has two of the
    /// weakest or, like Chef Basil, a single middle one. A Purple card has two, the first a middle
    /// one and neither of the strongest. An Orangle card has three and leads with one of the
    /// strongest. Two skills of a card may serve the same use: Doctor Fizz has Eureka with 0.5 and
    /// Tinkerer with 0.25, both for research. Keep this balance when adding a card.
    /// </summary>
    public static IReadOnlyList<Character> All { get; } =
    [
        new(10001, "Big Alder|大胡子阿德", Wardrobe.Lumberjack, Blue, Rock, [Timberwise, Stubborn],
            ["Timberrr!|顺山倒啦！", "I've felled tougher than you.|比你硬的树我都砍过。", "Mind the splinters!|小心木刺！"]),
        new(10002, "Pippa|小皮", Wardrobe.Apprentice, Blue, Scissors, [Curious, Stubborn],
            ["I measured twice!|我量过两遍了！", "Is this on the exam?|这个会考吗？", "Watch and learn, boss!|师傅，看我的！"]),
        new(10003, "Foreman Gus|老葛工头", Wardrobe.Foreman, Blue, Cloth, [Friendly, Curious],
            ["Break time is over!|休息结束！", "Not on my shift.|我当班，没门儿。", "Where's your hard hat?|你的安全帽呢？"]),
        new(10004, "Fern|阿青", Wardrobe.Gardener, Blue, Scissors, [Timberwise, Friendly],
            ["Time for some pruning.|该修剪一下了。", "You reap what you sow.|种瓜得瓜。", "Off my seedlings!|别踩我的树苗！"]),
        new(10005, "Dex|小戴", Wardrobe.Storekeeper, Blue, Cloth, [Timberwise, Curious],
            ["Sign here, please.|请在这里签收。", "Returned to sender!|原路退回！", "Patience: out of stock.|耐心已经缺货了。"]),
        new(10006, "Chef Basil|包大厨", Wardrobe.Cook, Blue, Rock, [FreeLunch],
            ["That offer is half-baked!|这价钱没炒熟！", "Order up!|上菜啦！", "Too many cooks!|别来我厨房添乱！"]),
        new(10007, "Colette|柯莱", Wardrobe.Painter, Blue, Cloth, [Curious, Friendly],
            ["You lack perspective.|你太没眼光了。", "Hold still, darling.|别动，就快画好了。", "The finishing touch!|点睛之笔！"]),

        new(10008, "Brann|铁牛", Wardrobe.Smith, Purple, Rock, [SharpTongue, Timberwise],
            ["Strike while it's hot!|趁热打铁！", "Hmph.|哼。", "I'll hammer out a deal.|这买卖我敲定了。"]),
        new(10009, "Ms Tally|谭会计", Wardrobe.Accountant, Purple, Cloth, [Haggler, Tinkerer],
            ["That doesn't add up.|这账不对。", "Receipts, please.|请出示发票。", "I'm writing you off.|把你一笔勾销。"]),
        new(10010, "Slick Rick|金牌老瑞", Wardrobe.Salesman, Purple, Scissors, [FreeLunch, SharpTongue],
            ["But wait, there's more!|别急，还有惊喜！", "Today only, my friend!|只限今天，朋友！", "No refunds!|概不退换！"]),
        new(10011, "Ada Volt|阿达", Wardrobe.Engineer, Purple, Rock, [Tinkerer, Stubborn],
            ["You have a screw loose.|你有颗螺丝松了。", "Can't hear you!|听不见！", "Full power!|马力全开！"]),
        new(10012, "Sprocket|小飞轮", Wardrobe.Mechanic, Purple, Scissors, [Tinkerer, Haggler],
            ["Clear for take-off!|准备起飞！", "I'll fix you up!|让我修理修理你！", "Was that part important?|这零件重要吗？"]),
        new(10013, "Nana Maple|枫奶奶", Wardrobe.Granny, Purple, Cloth, [FreeLunch, Haggler],
            ["In my day it cost a penny.|当年这只卖一文钱。", "Sit up straight, dear.|孩子，坐直了。", "No biscuits for you!|没你的点心了！"]),

        new(10014, "Captain Brine|海船长", Wardrobe.Captain, Orangle, Rock, [LongHaul, SharpTongue, Friendly],
            ["All hands on deck!|全员上甲板！", "I've weathered worse.|大风大浪见多了。", "Full steam ahead!|全速前进！"]),
        new(10015, "Doctor Fizz|泡泡博士", Wardrobe.Inventor, Orangle, Scissors, [Eureka, Tinkerer, Stubborn],
            [
                "Stand back, it's science!|退后，这是科学！", "It should not be green.|不该是绿色的呀。",
                "Just as I calculated!|全在计算之中！",
            ]),
        new(10016, "Lady Rowan|罗婉小姐", Wardrobe.Heiress, Orangle, Cloth, [Headhunter, SharpTongue, Curious],
            ["You may bow now.|你可以行礼了。", "How very quaint.|真是有趣呢。", "I'll take the lot.|我全都要了。"]),
        new(10017, "One-Eyed Jo|独眼老乔", Wardrobe.Smuggler, Orangle, Scissors, [LastWord, Haggler, Timberwise],
            ["You never saw me.|你从没见过我。", "It fell off a cart.|这是路上捡的。", "I've got my eye on you.|我盯着你呢。"]),
        new(10018, "Baron Burl|白男爵", Wardrobe.Tycoon, Orangle, Rock, [LastWord, LongHaul, FreeLunch],
            ["Money talks.|有钱就是硬道理。", "I own this street.|这条街都是我的。", "Keep the change.|不用找了。"]),
    ];
}
