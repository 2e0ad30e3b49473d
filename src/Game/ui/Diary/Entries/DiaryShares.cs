namespace Tips.Diary.Entries;

/// <summary>Whether a share or spending the player sets counts as set: anything not approximately zero.</summary>
internal static class DiaryShares
{
    public static bool IsSet(float value) => Math.Abs(value) >= Math.Max(0.000001f * Math.Abs(value), float.Epsilon * 8f);
}
