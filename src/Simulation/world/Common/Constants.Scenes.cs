namespace Quorvale;

public static partial class Constants
{
    /// <summary>Build indices of the scenes; every scene change names one of these.</summary>
    public static class Scenes
    {
        public static readonly int bootstrap = 0;
        public static readonly int menu = 1;
        public static readonly int game = 2;
    }
}
