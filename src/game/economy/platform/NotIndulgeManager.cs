namespace CinderMill.Game.Economy;

/// <summary>The wire to a kit that limits minors' play time and spending, for builds that have one.</summary>
public sealed class NotIndulgeManager : Singleton<NotIndulgeManager>
{
    public const string ClassName = "PlayTimeLimit";

    private const int LoggedIn = 500;
    private const int IdentityConfirmed = 1010;
    private const int PaymentAllowed = 1020;

    /// <summary>The product that waits for the kit's approval.</summary>
    internal string mProductId = "";

    public void Login() => NativeBridge.Call(ClassName, "login", PravikNativeUtil.Instance?.GetDeviceId(), 0);

    public void Logout() => NativeBridge.Call(ClassName, "logout");

    public void onAntiAddictionResult(int code, string message)
    {
        if (code is LoggedIn or IdentityConfirmed)
        {
            NativeBridge.Call(ClassName, "getUserAge");
        }
        else if (code == PaymentAllowed && mProductId != "")
        {
            PravikPurchaseUtils.Instance?.buyProduct("0", "0", mProductId);
        }
    }

    /// <summary>No purchase is held back in this build.</summary>
    public bool CheckPayLimit(string id, int price)
    {
        mProductId = "";
        return false;
    }

    public bool CheckIsChinaUse() => false;

    // With no limits in force there is nothing to report or to check.
    public void PaySuccess(int price)
    {
    }

    public void CheckUserRestrict()
    {
    }
}
