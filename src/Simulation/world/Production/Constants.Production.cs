namespace Quorvale;

public static partial class Constants
{
    public static class Production
    {
        /// <summary>One unit of a template costs this × its military points ÷ its equipment, in military points.</summary>
        public const float militaryPointsInAmmunition = 2.0f;
    }
}
