/*
 * Measures how far apart colours look, for single colours and for areas of pictures. ToLab takes
 * an sRGB colour through linear light and XYZ to CIELAB, Of compares two such colours, and Mean
 * runs both on each pixel of an area and averages the results. Nothing is kept between calls.
 */
using SkiaSharp;

namespace Dev;

/// <summary>How different two colours look to a person: the CIEDE2000 difference of their CIELAB colours under D65.</summary>
/// <remarks>About 1 is the smallest step that one notices side by side; 10 and more tells two things apart at a glance.</remarks>
public static class ColourDifference
{
    /// <summary>A colour in CIELAB.</summary>
    public readonly record struct Lab(double L, double A, double B);

    /// <summary>An opaque sRGB colour in CIELAB.</summary>
    public static Lab ToLab(SKColor colour)
    {
        static double Linear(byte channel)
        {
            double c = channel / 255.0;
            return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        }

        double r = Linear(colour.Red),
            g = Linear(colour.Green),
            b = Linear(colour.Blue);
        // Dividing by the D65 white point brings white to about 1 on each axis, and so to L 100
        // with A and B near 0. Y needs no division, as its weights already add up to 1.
        double x = (0.4124564 * r + 0.3575761 * g + 0.1804375 * b) / 0.95047;
        double y = 0.2126729 * r + 0.7151522 * g + 0.0721750 * b;
        double z = (0.0193339 * r + 0.1191920 * g + 0.9503041 * b) / 1.08883;

        // The straight piece replaces the cube root near zero, where that grows too steep; black
        // gives 16/116, and so L 0.
        static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;
        double fx = F(x),
            fy = F(y),
            fz = F(z);
        return new(116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    /// <summary>The CIEDE2000 difference, with the usual weights of 1.</summary>
    public static double Of(Lab one, Lab other)
    {
        const double Pow25To7 = 6103515625.0;
        static double Degrees(double radians) => radians * 180 / Math.PI;
        static double Radians(double degrees) => degrees * Math.PI / 180;
        // Atan2 gives -180 to 180 degrees, which is moved into 0 to 360: -90 becomes 270. A grey
        // has no hue and gets 0.
        static double Hue(double b, double a) => a == 0 && b == 0 ? 0 : (Degrees(Math.Atan2(b, a)) + 360) % 360;

        double c1 = Math.Sqrt(one.A * one.A + one.B * one.B),
            c2 = Math.Sqrt(other.A * other.A + other.B * other.B);
        double meanC7 = Math.Pow((c1 + c2) / 2, 7);
        // Near grey g approaches 0.5 and stretches A by up to half; for strong colours it falls
        // towards 0.
        double g = 0.5 * (1 - Math.Sqrt(meanC7 / (meanC7 + Pow25To7)));
        double a1 = (1 + g) * one.A,
            a2 = (1 + g) * other.A;
        double cp1 = Math.Sqrt(a1 * a1 + one.B * one.B),
            cp2 = Math.Sqrt(a2 * a2 + other.B * other.B);
        double h1 = Hue(one.B, a1),
            h2 = Hue(other.B, a2);

        double dL = other.L - one.L;
        double dC = cp2 - cp1;
        // Takes the short way round the circle: from 350 to 10 the plain difference is -340, which
        // becomes 20.
        double dh =
            cp1 * cp2 == 0 ? 0
            : Math.Abs(h2 - h1) <= 180 ? h2 - h1
            : h2 - h1 > 180 ? h2 - h1 - 360
            : h2 - h1 + 360;
        double dH = 2 * Math.Sqrt(cp1 * cp2) * Math.Sin(Radians(dh / 2));

        double meanL = (one.L + other.L) / 2;
        double meanCp = (cp1 + cp2) / 2;
        // The mean must lie on that same short arc: 350 and 10 give 0, not 180. With a grey, whose
        // hue is 0, the sum is simply the other colour's hue.
        double meanH =
            cp1 * cp2 == 0 ? h1 + h2
            : Math.Abs(h1 - h2) <= 180 ? (h1 + h2) / 2
            : h1 + h2 < 360 ? (h1 + h2 + 360) / 2
            : (h1 + h2 - 360) / 2;
        double t =
            1
            - 0.17 * Math.Cos(Radians(meanH - 30))
            + 0.24 * Math.Cos(Radians(2 * meanH))
            + 0.32 * Math.Cos(Radians(3 * meanH + 6))
            - 0.20 * Math.Cos(Radians(4 * meanH - 63));
        double dTheta = 30 * Math.Exp(-Math.Pow((meanH - 275) / 25, 2));
        double meanCp7 = Math.Pow(meanCp, 7);
        double rC = 2 * Math.Sqrt(meanCp7 / (meanCp7 + Pow25To7));
        double lTerm = (meanL - 50) * (meanL - 50);
        double sL = 1 + 0.015 * lTerm / Math.Sqrt(20 + lTerm);
        double sC = 1 + 0.045 * meanCp;
        double sH = 1 + 0.015 * meanCp * t;
        // Couples chroma and hue, mainly for blues, as dTheta peaks at a mean hue of 275 and fades
        // quickly on both sides.
        double rT = -Math.Sin(Radians(2 * dTheta)) * rC;

        double l = dL / sL,
            c = dC / sC,
            h = dH / sH;
        return Math.Sqrt(l * l + c * c + h * h + rT * c * h);
    }

    /// <summary>The mean difference between the pixels of two equal areas of two pictures.</summary>
    public static double Mean(SKBitmap one, SKBitmap other, SKRectI area)
    {
        double sum = 0;
        // Right and bottom are exclusive, so the loops visit Width times Height pixels; an empty
        // area yields NaN.
        for (int y = area.Top; y < area.Bottom; y++)
        for (int x = area.Left; x < area.Right; x++)
            sum += Of(ToLab(one.GetPixel(x, y)), ToLab(other.GetPixel(x, y)));
        return sum / (area.Width * area.Height);
    }
}
