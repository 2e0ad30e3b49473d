namespace Quorvale.UI;

/// <summary>The money a support slider's value sends: the slider counts single units, wallets thousands.</summary>
public static class SupportTransfer
{
    public const float UnitsPerThousand = 1000f;

    /// <summary>The slider's maximum for a wallet, as the single-precision number the slider holds.</summary>
    public static float SliderMaximum(long money) => money * UnitsPerThousand;

    /// <summary>
    /// The amount for a chosen slider value, truncated toward zero. A single-precision maximum can round above the
    /// wallet, and the wallet stops at 0 rather than going below, so the amount is held to what the sender has:
    /// otherwise the receiver would gain more than the sender pays.
    /// </summary>
    public static long Amount(float chosen, long money)
    {
        if (!(chosen > 0f) || money <= 0)
            return 0;
        double thousands = Math.Truncate((double)chosen / UnitsPerThousand);
        return thousands >= money ? money : (long)thousands;
    }

    public static void Send(Country sender, Country receiver, float chosen)
    {
        ArgumentNullException.ThrowIfNull(sender);
        ArgumentNullException.ThrowIfNull(receiver);
        long amount = Amount(chosen, sender.Wallet.Money);
        sender.Wallet.Money -= amount;
        receiver.Wallet.Money += amount;
    }
}
