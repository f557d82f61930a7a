namespace CinderMill.Game.Economy;

/// <summary>Sums of money and goods, which stop at the largest amount instead of wrapping round to a debt.</summary>
public static class Amounts
{
    public static long Add(long balance, long change) => long.CreateSaturating((Int128)balance + change);

    public static int Add(int balance, int change) => int.CreateSaturating((long)balance + change);
}
