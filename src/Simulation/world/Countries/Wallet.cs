using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>A country's money, never below 0; every set is announced, also an unchanged one.</summary>
public class Wallet
{
    private long money;

    public Wallet(long money) => Money = money;

    public event OnValueChange<long>? MoneyChanged;

    public long Money
    {
        get => money;
        set
        {
            if (value < 0)
            {
                Log.Error("Баланс стал ниже нуля: " + FormatNumbers.Format(value, 1));
                value = 0;
            }
            money = value;
            MoneyChanged?.Invoke(value);
        }
    }
}
