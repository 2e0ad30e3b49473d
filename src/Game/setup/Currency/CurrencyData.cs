namespace MenuScripts.Main.Currency.Saving;

/// <summary>The stars file's record; the field names are its JSON keys.</summary>
public sealed class CurrencyData
{
    public long inGameMinutes;
    public long coins;

    public CurrencyData()
    {
    }

    public CurrencyData(long inGameMinutes, long coins)
    {
        this.inGameMinutes = inGameMinutes;
        this.coins = coins;
    }
}
