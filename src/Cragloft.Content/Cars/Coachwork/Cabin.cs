namespace Cragloft.Content.Cars.Coachwork;

/// <summary>A pillar of the cabin, by the z of its foot and of its head, and the height of its head.</summary>
readonly record struct Pillar(float Foot, float Head, float Height);

/// <summary>The glazed top of a car: leaning walls between pillars from rear to front, under a bevelled roof.</summary>
sealed class Cabin(float belt, float halfWidth, float lean, params Pillar[] pillars)
{
    const float RoofBevel = 0.08f;

    public Finish Walls { get; init; } = Finish.Paint;
    public Finish Roof { get; init; } = Finish.Paint;

    /// <summary>The wall that is left beside, below and above each window.</summary>
    public Vector3 Frame { get; init; } = new(0.055f, 0.08f, 0.04f);

    /// <summary>How many bays, counted from the rear, have no window.</summary>
    public int BlindBays { get; init; }

    /// <summary>Two panes side by side in place of one, at the front and at the rear.</summary>
    public bool SplitScreens { get; init; }

    public void Build(MeshBuilder mesh)
    {
        mesh.In(Walls).Skin([.. pillars.Select(p => new[] { Foot(p), Head(p), Across(Head(p)), Across(Foot(p)) })]);
        foreach (var (rear, front) in pillars.Zip(pillars.Skip(1)).Skip(BlindBays))
            mesh.BothSides(side => new Pane(Foot(rear), Foot(front), Head(front), Head(rear)).Glaze(side, Frame));
        Screen(mesh, Across(Foot(pillars[0])), Across(Head(pillars[0])));
        Screen(mesh, Foot(pillars[^1]), Head(pillars[^1]));

        Vector3[][] rings =
        [
            RoofRing(pillars[0], -0.03f, 0.3f), RoofRing(pillars[0], RoofBevel, 1),
            .. pillars[1..^1].Select(pillar => RoofRing(pillar, 0, 1)),
            RoofRing(pillars[^1], -2 * RoofBevel, 1), RoofRing(pillars[^1], 0.03f, 0.3f),
        ];
        mesh.In(Roof).Loft(rings);
    }

    void Screen(MeshBuilder mesh, Vector3 foot, Vector3 head)
    {
        var frame = Frame with { X = Frame.X + 0.025f };
        if (SplitScreens)
            mesh.BothSides(side => new Pane(foot, foot with { X = 0 }, head with { X = 0 }, head).Glaze(side, frame));
        else
            new Pane(foot, Across(foot), Across(head), head).Glaze(mesh, frame);
    }

    Vector3 Foot(Pillar pillar) => new(halfWidth, belt, pillar.Foot);

    Vector3 Head(Pillar pillar) => new(halfWidth - lean * (pillar.Height - belt), pillar.Height, pillar.Head);

    Vector3[] RoofRing(Pillar pillar, float shift, float rise)
    {
        var eave = Head(pillar) + new Vector3(0.015f, -0.01f, shift);
        Vector3[] right = [eave, eave + new Vector3(-0.01f, 0.04f * rise, 0), eave + new Vector3(-0.12f, 0.11f * rise, 0)];
        return [.. right, .. Enumerable.Reverse(right).Select(Across)];
    }

    static Vector3 Across(Vector3 point) => point with { X = -point.X };
}
