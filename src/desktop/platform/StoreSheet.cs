namespace CinderMill.Desktop.Platform;

/// <summary>The store's question to the player. As on a phone it lies over the game, and outlasts a restart.</summary>
internal sealed class StoreSheet
{
    public const string TemplateName = "StoreSheet";

    private readonly Node root;

    public StoreSheet(Product_Product product, Action confirmed, Action cancelled)
    {
        root = (Resources.Load<Node>(TemplateName) ?? throw new DamagedContentException(Resources.FileName))
            .Instantiate();
        root.Name = TemplateName;
        root.KeepAcrossScenes();
        root.Child("Panel/Products").Child(product.Product_id_android).Active = true;
        root.Child("Panel/Price").Require<Label>().Text = product.Price;
        root.Child("Panel/Confirm").Require<Button>().Clicked += () => Close(confirmed);
        root.Child("Panel/Cancel").Require<Button>().Clicked += () => Close(cancelled);
        Runtime.Current.InputQueue.BackKeyTaker = () => Close(cancelled);
    }

    public bool IsOpen { get; private set; } = true;

    private void Close(Action answer)
    {
        if (IsOpen)
        {
            IsOpen = false;
            Runtime.Current.InputQueue.BackKeyTaker = null;
            root.Destroy();
            answer();
        }
    }
}
