using BassFishing.Engine.Graphics;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Angler.Line;

/// <summary>A rope of a given length that hangs, or arches, between two ends.</summary>
public sealed class Catenary : Component
{
    /// <summary>The ends; where one is unset, its fixed point is used.</summary>
    public Node? T1, T2;

    public Vector3 P1, P2;

    /// <summary>The colours at the start and the end.</summary>
    public Color CS = Color.White, CE = Color.White;

    /// <summary>Width and length.</summary>
    public float W = 1f, L = 20f;

    /// <summary>How many points are drawn; at least 2.</summary>
    public int N = 20;

    public bool arch;
    public Material? catenaryMaterial;

    readonly CatenarySolver solver = new();
    (Vector3, Vector3, float, float, int, bool)? drawn;
    Polyline line = null!;
    bool previousSolved;
    string id = "";

    /// <summary>The height at x of the curve with the given parameters.</summary>
    public delegate double Function(double x, double a, double v, double b);

    public void SetId(string value) => id = value;

    public string GetId() => id;

    public void CopyConfigurationFrom(Catenary other) =>
        (CS, CE, T1, T2, P1, P2, W, L, N) = (other.CS, other.CE, other.T1, other.T2, other.P1, other.P2, other.W, other.L, other.N);

    protected override void OnCreate()
    {
        line = Node.Get<Polyline>() ?? Node.Add(new Polyline());
        (line.Material, line.StartColor, line.EndColor) = (catenaryMaterial ?? line.Material, CS, CE);
        if (UpdateEndPoints())
            return;

        Log.LogError("Distance between catenary end-points should be more than 0");
        Enabled = false;
    }

    protected override void OnFrame()
    {
        N = Math.Max(N, 2);
        if (!UpdateEndPoints() || drawn == (P1, P2, W, L, N, arch))
            return;

        drawn = (P1, P2, W, L, N, arch);
        line.Width = W;
        if (line.Points.Length != N)
            line.Points = new Vector3[N];

        var isSolved = solver.Hang(line.Points, P1, P2, L, arch);
        if (!isSolved && previousSolved && Vector3.Distance(P1, P2) < L)
            Log.LogWarning("Catenary could not be solved. "
                + "Distance between end-points is aparently too short comparing to configured catenary length.");
        previousSolved = isSolved;
    }

    /// <summary>False when the ends coincide.</summary>
    bool UpdateEndPoints()
    {
        (P1, P2) = (T1.Exists() ? T1.Position : P1, T2.Exists() ? T2.Position : P2);
        return P1 != P2;
    }
}
