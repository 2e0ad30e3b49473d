public static partial class Calculate
{
    // Declared partial: the other demography formulas live with the population rules.
    public static partial class Demography
    {
        /// <summary>The nominal moves of a city's population change, before clamping and truncation.</summary>
        public static class Cities
        {
            /// <summary>
            /// The factor falls from 2 with no soldiers to 1 at the required number and below 0
            /// past twice it: 1000 people at 0.05 with 50 of 100 soldiers give 75.
            /// </summary>
            public static decimal GetNominalSoldiersIncrease(ulong deltaPopulation, decimal soldierPercent, ulong soldiers, decimal requiredSoldiers) =>
                requiredSoldiers == 0m ? 0m : deltaPopulation * soldierPercent * (2m * requiredSoldiers - soldiers) / requiredSoldiers;

            /// <summary>
            /// Soldiers gained come out of the workers' share: 1000 × 0.6 − 75 = 525.
            /// </summary>
            public static decimal GetNominalWorkersIncrease(ulong deltaPopulation, decimal workerPercent, decimal deltaSoldiers) =>
                deltaPopulation * workerPercent - deltaSoldiers;

            /// <summary>
            /// Proportional to the soldiers held, so a city short of them loses fewer: 1000 × 0.05
            /// × 50 / 100 = 25.
            /// </summary>
            public static decimal GetNominalSoldiersDecrease(ulong deltaPopulation, decimal soldierPercent, ulong soldiers, decimal requiredSoldiers) =>
                requiredSoldiers == 0m ? 0m : deltaPopulation * soldierPercent * (soldiers / requiredSoldiers);

            /// <summary>
            /// A positive result is a loss: 1000 × 0.6 − 25 = 575.
            /// </summary>
            public static decimal GetNominalWorkersDecrease(ulong deltaPopulation, decimal workerPercent, decimal deltaSoldiers) =>
                deltaPopulation * workerPercent - deltaSoldiers;
        }
    }
}
