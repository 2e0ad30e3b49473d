/*
 * Converts between longitude/latitude in degrees and a kilometre plane with x to the east and y to
 * the north of the origin point. The constructor derives the cone constants once from the two
 * parallels and the origin; Project and Unproject only read them, so they undo each other on one
 * instance.
 */
namespace Quorvale.ScenarioBuilder.Geo;

/// <summary>
/// Lambert conformal conic projection on a sphere (kilometres). Conformal, so hexes keep their shape
/// everywhere, with a small change of scale between the standard parallels and the edges.
/// </summary>
public sealed class LambertConformalConic
{
    public const double EarthRadiusKm = 6371.0;

    private readonly double _n;
    private readonly double _rf;
    private readonly double _rho0;
    private readonly double _lon0;

    public LambertConformalConic(double standardParallel1, double standardParallel2, double originLon, double originLat)
    {
        double phi1 = Radians(standardParallel1), phi2 = Radians(standardParallel2);
        // The parallels must differ and not mirror each other: equal ones give 0/0, and 30 with
        // -30 gives zero, by which _rf divides.
        _n = Math.Log(Math.Cos(phi1) / Math.Cos(phi2)) / Math.Log(TanHalf(phi2) / TanHalf(phi1));
        _rf = EarthRadiusKm * Math.Cos(phi1) * Math.Pow(TanHalf(phi1), _n) / _n;
        // Rho reads _n and _rf, so this comes after both; subtracting from this radius puts the
        // origin at (0, 0).
        _rho0 = Rho(Radians(originLat));
        _lon0 = originLon;
    }

    public (double X, double Y) Project(LonLat p)
    {
        double rho = Rho(Radians(p.Lat));
        double theta = _n * Radians(p.Lon - _lon0);
        return (rho * Math.Sin(theta), _rho0 - rho * Math.Cos(theta));
    }

    public LonLat Unproject(double x, double y)
    {
        double dy = _rho0 - y;
        double rho = Math.Sqrt(x * x + dy * dy);
        // The angle is measured from the y axis, hence x comes first.
        double theta = Math.Atan2(x, dy);
        double lat = 2.0 * Math.Atan(Math.Pow(_rf / rho, 1.0 / _n)) - Math.PI / 2.0;
        return new LonLat(_lon0 + Degrees(theta / _n), Degrees(lat));
    }

    private double Rho(double phi) => _rf / Math.Pow(TanHalf(phi), _n);

    private static double TanHalf(double phi) => Math.Tan(Math.PI / 4.0 + phi / 2.0);

    private static double Radians(double degrees) => degrees * Math.PI / 180.0;

    private static double Degrees(double radians) => radians * 180.0 / Math.PI;
}
