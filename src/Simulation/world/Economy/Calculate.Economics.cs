using Quorvale;

public static partial class Calculate
{
    public static class Economics
    {
        /// <summary>The share of the yearly GDP that a tax rate of 1 collects.</summary>
        internal const float TaxedShareOfGDP = 0.2f;

        /// <summary>One day of a year, as the formulas take it in single precision.</summary>
        internal const float DayOfYear = 1f / 365f;

        /// <summary>
        /// A day's tax income in single precision, truncated: a tax rate of 1 turns a fifth of the yearly GDP into
        /// money over 365 days. A negative rate gives a negative income.
        /// </summary>
        public static long GetIncomeFromTaxes(float taxRate, ulong GDP) =>
            (long)(taxRate * DayOfYear * (float)GDP * TaxedShareOfGDP);
    }
}
