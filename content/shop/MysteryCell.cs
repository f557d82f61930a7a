/*
 * Fills a given cell with both faces an offer can have, a card's portrait and a bunch of keys,
 * above one buy button. Dress builds the nodes and stores them in a MysteriousItem on the cell,
 * whose fields let the store choose what to show.
 */
using CinderMill.Game.Economy;

namespace CinderMill.Content.Shop;

/// <summary>One offer of the mystery store: a card's fragment or a bunch of keys, and its price.</summary>
internal static class MysteryCell
{
    public static void Dress(Node cell)
    {
        // Card and keys take the same band, so one of them should be shown at a time; the keys
        // start hidden.
        var card = cell.AddBox("Card", At.Band(66, 280));
        // Kept in a local because type, level and stars hang on the portrait and keep their places
        // on it.
        var portrait = card.AddImage("Portrait", At.Top(0, 0, 186, 232));
        var keys = cell.AddBox("Keys", At.Band(66, 280)).Hidden();
        keys.AddImage("Glow", At.Size(300), Art.Glow);
        keys.AddIcon("Icon", At.Top(0, 20, 170, 170), "key");

        // The row closes up around hidden children, so the three payment icons can share one place
        // before the price. The text is about 42 high, 0.46 of the button's 92, which is below the
        // limit of 48.
        var button = cell.AddButton("Buy", At.Foot(26, 92, margin: 22), Skin.Gold).WithRow();
        // Nodes are made in the order of the initialiser, so the price has to stay after the icons
        // to stand to their right.
        cell.Add(new MysteriousItem
        {
            titleText = cell.AddLabel("Title", At.Band(14, 50, margin: 20), TextStyle.OnPaper(36)),
            cardObj = card,
            cardIcon = portrait,
            cardType = portrait.Node.AddImage("Type", (10, 8, 46, 46)),
            cardLevelText =
                portrait.Node.AddLabel("Level", At.TopRight(14, 8, 100, 40), TextStyle.Bold(30).Right()),
            starList = portrait.Node.AddStarList("Stars", At.Foot(14, 26), Skin.Lilac.Lip),
            cardNameText = card.AddLabel("Name", At.Foot(2, 48, margin: 18), TextStyle.OnPaper(34)),
            keyObj = keys,
            keyCountText = keys.AddLabel("Count", At.Foot(8, 72, margin: 20), TextStyle.Bold(60)),
            btn = button,
            btnImage = button.Require<Image>(),
            moneyObj = button.Node.AddIcon("Coin", At.Size(52), "coin").Node,
            adObj = button.Node.AddIcon("Ad", At.Size(52), "video").Node,
            diamondObj = button.Node.AddIcon("Diamond", At.Size(52), "diamond").Node,
            buttonText = button.AddGrowingText("Price", room: 190),
        });

        // The grey plate says that it is sold.
        button.FadesWhenDisabled = false;
    }
}
