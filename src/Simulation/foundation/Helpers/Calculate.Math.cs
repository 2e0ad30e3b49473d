// The formula holder: each topic is a nested class in its own file.
public static partial class Calculate
{
    /// <summary>Generic comparisons and float averages.</summary>
    public static class Math
    {
        private const string EmptyValuesMessage = "The values array must not be empty.";

        /// <summary><paramref name="max"/> is tested first, so with min above max a value above max gives max.</summary>
        public static T Clamp<T>(T value, T min, T max) where T : IComparable<T>
        {
            if (value.CompareTo(max) > 0)
                return max;
            if (value.CompareTo(min) < 0)
                return min;
            return value;
        }

        /// <summary>The largest element; of equal ones the first.</summary>
        public static T GetMax<T>(T[] values) where T : IComparable<T>
        {
            if (values.Length == 0)
                throw new ArgumentException(EmptyValuesMessage);
            T best = values[0];
            foreach (T value in values)
            {
                if (value.CompareTo(best) > 0)
                    best = value;
            }
            return best;
        }

        /// <summary>The smallest element; of equal ones the first.</summary>
        public static T GetMin<T>(T[] values) where T : IComparable<T>
        {
            if (values.Length == 0)
                throw new ArgumentException(EmptyValuesMessage);
            T best = values[0];
            foreach (T value in values)
            {
                if (value.CompareTo(best) < 0)
                    best = value;
            }
            return best;
        }

        /// <summary>
        /// <paramref name="a"/> plus half of <paramref name="b"/>, not the mean: the order of the arguments
        /// matters. Battle ordering keys depend on this exact weighting.
        /// </summary>
        public static float GetAverageFloat(float a, float b) => a + b * 0.5f;

        /// <summary>The mean in single precision; NaN for an empty array.</summary>
        public static float GetAverageFloat(float[] values)
        {
            float sum = 0f;
            foreach (float value in values)
                sum += value;
            return sum / values.Length;
        }

        /// <summary>The mean in single precision, summed in list order; NaN for an empty list.</summary>
        public static float GetAverageFloat(IList<float> values)
        {
            float sum = 0f;
            for (int i = 0; i < values.Count; i++)
                sum += values[i];
            return sum / values.Count;
        }
    }
}
