/*
 * Turns a difficulty level into a factor through one private table that the four public methods
 * share, so editing an entry shifts production, research and battle scaling together.
 */
using Quorvale;

public static partial class Calculate
{
    /// <summary>The difficulty's scale of the player's production, research and divisions in battle.</summary>
    public static class Difficulty
    {
        public static float DivisionDamage(GameDifficulty difficulty) => Multiplier(difficulty);

        public static float DivisionProtection(GameDifficulty difficulty) => Multiplier(difficulty);

        /// <summary>
        /// `GetDailyPower` applies this to the player's country in place of the computer bonus.
        /// </summary>
        public static float ProductionMultiplier(GameDifficulty difficulty) => Multiplier(difficulty);

        public static float EfficiencyMultiplier(GameDifficulty difficulty) => Multiplier(difficulty);

        /// <summary>
        /// Capitan is neutral: a daily output of 10 units stays 10 there, becomes 20 on Recruit and
        /// 5 on General. A level without an arm throws, so a new one needs its entry here.
        /// </summary>
        private static float Multiplier(GameDifficulty difficulty) => difficulty switch
        {
            GameDifficulty.Recruit => 2.0f,
            GameDifficulty.Sergeant => 1.5f,
            GameDifficulty.Capitan => 1.0f,
            GameDifficulty.Colonel => 0.8f,
            GameDifficulty.General => 0.5f,
            _ => throw new NotImplementedException(),
        };
    }
}
