/*
 * Names the currency file through a field initialised at run time.
 */
namespace Quorvale;

public static partial class Constants
{
    public static class Currency
    {
        public static readonly string currencyFileName = "currency.qvl";
    }
}
