namespace Cragloft.Desktop.Rendering;

/// <summary>Fills what the world has left open with the graded sky, the sun and the clouds.</summary>
sealed class SkyPainter(Gpu gpu)
{
    const int CloudMapSize = 256, CloudsAcross = 5;

    readonly Task<Texture> clouds = Task.Run(PaintClouds);

    public void Draw(Camera camera, ViewUniforms view)
    {
        float halfHeight = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        view.ToMap = Matrix4x4.CreateScale(halfHeight * camera.Aspect, halfHeight, 1)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, Atmosphere.Current.SkyRotation, 0) * camera.Transform.Rotation);
        gpu.View = view;
        gpu.Use(Variant.Sky);
        gpu.Bind(clouds.Result);
        gpu.FillView();
    }

    /// <summary>Thickness in red; in green, how much brighter the cloud is for thinning out towards the light.</summary>
    static Texture PaintClouds()
    {
        const int LightStep = 3;
        var map = Texture.Generate(CloudMapSize, CloudMapSize, (u, v) =>
            new Color(0.5f + (Noise2D.Fractal(u * CloudsAcross, v * CloudsAcross, 5, CloudsAcross) - 0.5f) * 2.1f, 0, 0),
                repeats: true);
        for (int y = 0; y < CloudMapSize; y++)
        {
            for (int x = 0; x < CloudMapSize; x++)
            {
                float towardsLight = map[(x + LightStep) % CloudMapSize, (y + LightStep) % CloudMapSize].R;
                map[x, y] = map[x, y] with { G = 0.5f + (map[x, y].R - towardsLight) * 2.2f };
            }
        }
        return map;
    }
}
