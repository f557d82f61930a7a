/*
 * Builds two pop-ups on the same celebration stage, one for received fragments and one for a new
 * card. Both call AddCard for the picture, name and type, add their own details below it, and hand
 * the parts to the component that Build registers as a page.
 */
using CinderMill.Content.Goals;
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Cards;

/// <summary>The pop-ups for received fragments and for a new card.</summary>
public sealed class CardRewardPages : IContentModule
{
    public void Build(ContentSet content)
    {
        content.AddPage(Fragments(content));
        content.AddPage(NewCard(content));
    }

    private static UIGetCardSuipian Fragments(ContentSet content)
    {
        // The same height is given again when the stage is placed anew below, so the two must
        // change together.
        var party = Celebration.Create(content, Skin.Violet, height: 1040);

        // Lifted, so that the skip button below it stays clear of the goal bar at the foot of a tall screen.
        At.Centre(0, -70, Pages.SheetWidth, 1040).Place(party.Stage.Require<Box>());
        var (face, name, type) = AddCard(party.Stage);
        return party.Root.Add(new UIGetCardSuipian
        {
            type = UIPageType.Gradation4,
            Message = party.Title,
            Name = name,
            Type = type,
            CardIcon = face,
            Effect_huode = face.Node,
            Count = party.Stage.AddAmount("Count", At.Top(0, 770, 500, 110), "fragment", TextStyle.Bold(88)),
            TrueBtn = party.Confirm,
            PassBtn = party.Stage.AddButton("Skip", At.Bottom(0, -130, 240, 92), Skin.Navy).Says(content, "Skip", "跳过"),
        });
    }

    private static UIGetNewCarView NewCard(ContentSet content)
    {
        var party = Celebration.Create(content, Skin.Gold, height: 1060);
        // The words are fixed for a new card, while the fragments page passes its title on as
        // Message without words.
        party.Title.Says(content, "New manager!", "新主管加入！");
        var (face, name, type) = AddCard(party.Stage);
        return party.Root.Add(new UIGetNewCarView
        {
            type = UIPageType.Gradation4,
            nameText = name,
            icon = face,
            typeIcon = type,
            levelText = face.Node.AddLabel("Level", At.TopRight(26, 20, 170, 64), TextStyle.Bold(52).Right()),
            starList = party.Stage.AddStarList("Stars", At.Top(0, 780, 600, 88), Skin.Navy.Top),
            btn = party.Confirm,
        });
    }

    private static (Image Face, Label Name, Image Type) AddCard(Node stage)
    {
        // The light is moved to stand behind the card: its centre is at -90 + 550 = 460, and so is
        // the card's, at 190 + 540 / 2.
        At.Top(0, -90, 1100, 1100).Place(stage.Child("Light").Require<Box>());
        var size = CardFaces.Size * 1.8f;
        var face = stage.AddImage("Card", At.Top(0, 190, size.X, size.Y));
        face.Node.PopsIn();
        // The offsets count from the card's middle. Half the card is about 209 wide, so sparkles
        // 72 wide at 250 or more sit just outside its edges. The index gives them 0, 0.4, 0.8 and
        // 1.2, so they do not twinkle in step.
        foreach (var (index, (x, y)) in new[] { (-260, -190), (270, -110), (-250, 150), (255, 220) }.Index())
        {
            face.Node.AddImage("Sparkle", At.Centre(x, y, 72, 72), Art.Sparkle).Node.Twinkles(0.4f * index);
        }

        var name = face.Node.AddLabel("Name", At.Foot(28, 76, margin: 24), TextStyle.Bold(56));
        return (face, name, face.Node.AddImage("Type", (20, 20, 92, 92)));
    }
}
