/*
 * Makes outlines and cuts them into triangles by signed area, which is positive for an
 * anticlockwise turn; Triangulate needs its corners in the order that Anticlockwise gives.
 */
namespace SweetShift.Engine.Rendering;

/// <summary>Flat outlines that do not cross themselves.</summary>
public static class Polygon
{
    /// <summary>Points alternately on two radii, the first straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, 2 * points)
            .Select(i => new Vector2(float.SinPi((float)i / points), float.CosPi((float)i / points)) * (i % 2 == 0 ? outer : inner)),
    ];

    /// <summary>
    /// The sum of the turns about the origin is twice the signed area, so a negative sum means
    /// clockwise and the corners are reversed.
    /// </summary>
    public static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((corner, i) => Turn(default, corner, outline[(i + 1) % outline.Length])).Sum() >= 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        List<(int, int, int)> triangles = [];
        var left = Enumerable.Range(0, outline.Length).ToList();
        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsEar(int i)
        {
            var (a, b, c) = (outline[Corner(i).A], outline[Corner(i).B], outline[Corner(i).C]);
            // An ear must bend outward and hold no other remaining corner, not even on its border.
            // Corners are told apart by position, so a duplicate of a, b or c does not count.
            return Turn(a, b, c) > 0 && !left.Select(other => outline[other])
                .Where(point => point != a && point != b && point != c)
                .Any(point => Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
        }

        while (left.Count >= 3)
        {
            // If none is an ear this gives 0, and that corner is clipped, so the loop still ends:
            // 5 corners give 3 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
