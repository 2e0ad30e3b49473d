/*
 * Reports how LandingStarter.TryStart ended; an empty ID list also yields AllDivisionsOnBattle.
 */
namespace Quorvale;

public enum LandingStartingResult
{
    Success = 0,
    AllDivisionsOnBattle = 1,
    Unknow = 2,
}
