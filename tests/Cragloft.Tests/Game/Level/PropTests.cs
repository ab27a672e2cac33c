/*
 * Exercises stand-alone level props: tiled sprites, mesh subdivision, blinking lights, fences,
 * road textures, scrolling water, tweens and breakable objects. Each test builds a small scene in
 * its own scripted run, sets the component's fields, triggers it by adding it, passing time or
 * calling it, and reads the result from renderers, transforms or active flags. Several start from
 * a state opposite to the expected one, so that a component that does nothing fails.
 */
using Cragloft.Content.Kits;
using Cragloft.Game.Core.Context;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Entity;
using Cragloft.Game.Level.Props;

namespace Cragloft.Tests.Game.Level;

public class PropTests
{
    /// <summary>
    /// A unit square facing up, made of two triangles that share the corners on the diagonal.
    /// </summary>
    static readonly Mesh Square = new([new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0)], [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// The number of copies is the width rounded with halves going to the even number, so 4.5 gives
    /// 4 and 5.5 gives 6. A width of 0.4 would round to 0 and is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(4.5f, 4)]
    [InlineData(5.5f, 6)]
    public void A_stretched_sprite_becomes_a_row_of_copies(float width, int copies)
    {
        using var run = new ScriptedRun();
        var row = new SceneObject().Scaled(new Vector3(width, 1, 1))
            .With(new SpriteRenderer(new Sprite(Texture.White)), new RepeatSpriteBoundary());
        Assert.Equal(Enumerable.Range(0, copies), row.Transform.Children.Select(tile => (int)MathF.Round(tile.Position.X)));
        Assert.False(row.Require<SpriteRenderer>().Enabled);
    }

    /// <summary>
    /// Here cuts is the number of parts along one side of the square. Level 1 halves the sides, so
    /// two rounds give 4 parts, 25 vertices and 32 triangles. Without sharing along edges there
    /// would be more vertices than (cuts + 1) squared.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 2, 4)]
    [InlineData(2, 1, 3)]
    [InlineData(4, 1, 6)]
    public void Subdividing_keeps_the_surface_and_shares_vertices_along_edges(int level, int times, int cuts)
    {
        using var run = new ScriptedRun();
        var sheet = new SceneObject().Showing(Square)
            .With(new MeshSmoother { subdivisionLevel = level, timesToSubdivide = times });
        run.Step();
        var mesh = sheet.Require<MeshRenderer>().Mesh!;
        Assert.Equal(((cuts + 1) * (cuts + 1), 6 * cuts * cuts), (mesh.Positions.Length, mesh.Triangles.Length));
        // The expected figure is twice a triangle's area: with 4 cuts each of the 32 triangles
        // covers 1/32 and 1/16 is compared. The positive sign also shows that the triangles still
        // face up.
        Assert.All(mesh.Triangles.Chunk(3), corners =>
            Assert.Equal(1f / (cuts * cuts), Fittings.Area([.. corners.Select(i => mesh.Positions[i])]).Y, 1e-4f));
    }

    [Fact]
    public void Lights_blink_in_real_time_and_end_lit_unless_they_are_stopped()
    {
        using var run = new ScriptedRun();
        // Game time stands still, so the blinking can come from real time alone.
        Clock.Scale = 0;
        var lamp = new SceneObject();
        var blinker = new SceneObject().Add(new LightingAnimation { _lights = [lamp], blinkingTime = 1, counterBlinker = 3 });
        // Half a second's offset puts the samples in the middle of the one-second phases: off, on,
        // off, then on for good.
        run.Pass(0.5f);
        foreach (bool lit in new[] { false, true, false, true, true })
        {
            Assert.Equal(lit, lamp.IsActive);
            run.Pass(1);
        }

        blinker.Blinking_Light();
        // The lamp was lit before the new blinking began. Disabling the component stops it in the
        // dark phase, and nothing lights the lamp again.
        blinker.Enabled = false;
        run.Pass(5);
        Assert.False(lamp.IsActive);
    }

    /// <summary>
    /// In mode 0 the fence shows at level 48 and is gone from level 49, and in mode 1 it is hidden
    /// even at level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 48, true)]
    [InlineData(0, 49, false)]
    [InlineData(0, 71, false)]
    [InlineData(1, 1, false)]
    public void Fences_show_by_mode_and_level(int mode, int level, bool shown)
    {
        using var run = new ScriptedRun();
        var saved = new SceneObject().Add<SaveManager>().savedPlayerData;
        (saved.currentMode, saved.currentLevel) = (mode, level);
        var fence = new SceneObject();
        // The fence starts in the wrong state, so the setter has to act for either outcome.
        fence.SetActive(!shown);
        new SceneObject().With(new Fence_ModeSetter { fences_Objects = [fence] });
        Assert.Equal(shown, fence.IsActive);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_road_texture_reaches_the_pieces_and_the_peaks_but_no_shared_material(int id, bool newPeak)
    {
        using var run = new ScriptedRun();
        Texture[] textures = [new(1, 1), new(1, 1), new(1, 1), new(1, 1)];
        var shared = new Material("Shared");
        new SceneObject("Road")
            .Holding(new SceneObject().Holding(new SceneObject().With(new MeshRenderer(Square, shared), out var deck)));
        new SceneObject("FinishLine").Holding(
            new SceneObject("BitisDagi").With(new MeshRenderer(Square, [.. Enumerable.Repeat(shared, 5)]), out var peak));
        var roads = new SceneObject().Add(
            new OptionalRoads
            {
                optionalTextures = textures[..2],
                newPeakTexture = textures[2],
                defaultPeakTexture = textures[3]
            });
        run.Step();

        roads.SetTexture(id);
        Assert.Same(textures[id], deck.Material.Texture);
        // Of the peak's five material slots the first three stay untouched, slot 3 takes a peak
        // texture and slot 4 the chosen road texture. ID 0 brings the new peak and ID 1 the
        // default one.
        Assert.Equal([null, null, null, textures[newPeak ? 2 : 3], textures[id]],
            peak.Materials.Select(material => material.Texture));
        // Changing the shared material would repaint everything that uses it, so the renderers
        // must hold copies of their own.
        Assert.Null(shared.Texture);
    }

    [Fact]
    public void Textures_scroll_on_their_own_material_and_scrolling_nothing_switches_itself_off()
    {
        using var run = new ScriptedRun();
        var shared = new Material("Water") { TextureOffset = new Vector2(0.25f, 0) };
        var water = new SceneObject().Showing(Square, shared).With(new ContinuousOffset());
        var bare = new SceneObject().Add<ContinuousOffset>();
        run.Pass(1);
        // From (0.25, 0) the default speed adds 0.5 on both axes in one second. The tolerance
        // absorbs the frame steps.
        Assert.True(Vector2.Distance(new(0.75f, 0.5f), water.Require<MeshRenderer>().Material.TextureOffset) < 0.02f);
        Assert.Equal(0, shared.TextureOffset.Y);
        Assert.False(bare.Enabled);
    }

    [Fact]
    public void Every_enable_replays_the_childrens_tweens()
    {
        using var run = new ScriptedRun();
        // A start value outside the tween's range shows whether the tween has run at all.
        float value = -1;
        var group = Template.Assemble(() => new SceneObject().With(new TweenController()).Holding(
            new SceneObject().With(new TweenAnimation { Make = owner => Tween.Float(owner, 0, 1, 1, now => value = now) })));
        run.Pass(2);
        Assert.Equal(1, value);
        group.SetActive(false);
        group.SetActive(true);
        run.Pass(0.1f);
        // A tenth of a second into a replay the value is low again. It would still be 1 if the
        // tween had not restarted.
        Assert.InRange(value, 0.01f, 0.3f);
    }

    [Theory]
    [InlineData(2.8f, false)]
    [InlineData(3.2f, true)]
    public void A_fragile_prop_breaks_only_when_hit_at_its_durability_and_is_gone_four_seconds_later(float speed, bool breaks)
    {
        using var run = new ScriptedRun();
        var piece = new SceneObject("Piece").With(new BoxCollider(Vector3.One), new RigidBody { IsKinematic = true });
        var prop = new SceneObject("Prop").At(0, 0, 5).Holding(piece)
            .With(new BoxCollider(new Vector3(2, 2, 2)) { IsTrigger = true }, new FragileObject { Durability = 3 });
        var car = new SceneObject("Car").Tagged(GameConfig.PlayerTag).With(new SphereCollider(0.5f),
            new RigidBody { UseGravity = false, Velocity = Vector3.Forward * speed });

        // The car's front is now at about 4.1, past the near face at 4 of the trigger around z =
        // 5, so the hit has happened. Speeds 2.8 and 3.2 lie on either side of durability 3.
        run.Until(() => car.Transform.Position.Z > 3.6f);
        run.Pass(0.5f);
        // The piece is held in place as a kinematic body until the prop breaks and physics takes
        // it over.
        Assert.Equal(breaks, !piece.Require<RigidBody>().IsKinematic);
        run.Pass(4);
        Assert.Equal(breaks, !prop.IsActive);
    }
}
