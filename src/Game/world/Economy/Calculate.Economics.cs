using Quorvale;

public static partial class Calculate
{
    public static class Economics
    {
        /// <summary>
        /// A day's tax income in single precision, truncated: a tax rate of 1 turns a fifth of the yearly GDP into
        /// money over 365 days. A negative rate gives a negative income.
        /// </summary>
        public static long GetIncomeFromTaxes(float taxRate, ulong GDP) =>
            (long)(taxRate * Constants.Economy.dayOfYear * (float)GDP * Constants.Economy.taxedShareOfGDP);
    }
}
