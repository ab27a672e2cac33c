/*
 * Adds small fittings to a car's mesh as extension methods on MeshBuilder, each made of a few
 * boxes, beams, tubes and cylinders around a given point. In sets the part and colour for the
 * shapes that follow, so the order of calls decides what each shape is made of, and the last
 * finish stays set when a method returns. Details are set slightly proud of the surface behind
 * them, since faces in the same plane would flicker. Forward is +z and right is +x.
 */
namespace Cragloft.Content.Cars.Coachwork;

/// <summary>The bolt-on pieces that the cars share. One-sided pieces are built for the right side.</summary>
static class Accessories
{
    extension(MeshBuilder mesh)
    {
        public void Mirror(Vector3 foot, Finish shell, float height = 0.16f)
        {
            var head = foot + new Vector3(0.2f, 0.1f, -0.03f);
            mesh.In(Finish.Black).Beam(foot, head, 0.04f, 0.03f);
            mesh.In(shell).Block(head, new(0.19f, height, 0.09f));
            // The shell is 0.09 deep, so its rear face lies 0.045 back; the glass is centred there
            // and stands out by 0.005. The height has to be above 0.06 for any glass to remain.
            mesh.In(Finish.Glossy(0x9CC4DE)).Box(head + Vector3.Back * 0.045f, new(0.13f, height - 0.06f, 0.01f));
        }

        /// <summary>A dark opening with bars across it, upright or level.</summary>
        public void Grille(Vector3 center, Vector2 size, int bars, Finish finish, bool upright = false)
        {
            mesh.In(Finish.Black).Box(center, new(size, 0.04f)).In(finish);
            // A bar fills 40% of its step and the gap takes the rest. Four level bars in a height
            // of 0.2 have a step of 0.05, a thickness of 0.02 and offsets of -0.075, -0.025, 0.025
            // and 0.075. They are deeper than the backing, so they stand out from it.
            var step = upright ? new Vector3(size.X / bars, 0, 0) : new Vector3(0, size.Y / bars, 0);
            var bar = upright ? new Vector3(step.X * 0.4f, size.Y, 0.07f) : new Vector3(size.X, step.Y * 0.4f, 0.07f);
            for (int i = 0; i < bars; i++)
                mesh.Box(center + step * (i - (bars - 1) / 2f), bar);
        }

        public void NumberPlate(Vector3 center)
        {
            mesh.In(Finish.Matt(0xF3E9C6)).Box(center, new(0.4f, 0.13f, 0.03f)).In(Finish.Plastic);
            // The uneven steps leave a wider gap after the second block, so the row reads as two
            // groups. The blocks are 0.01 deeper than the plate and show on both faces, which
            // suits either end of a car.
            foreach (float x in new[] { -0.14f, -0.08f, 0.02f, 0.08f, 0.14f })
                mesh.Box(center + Vector3.Right * x, new(0.036f, 0.07f, 0.04f));
        }

        /// <summary>A basket of tubes on legs, given by the middle of its floor.</summary>
        public void RoofRack(Vector3 floor, float halfWidth, float halfLength)
        {
            const float Rail = 0.13f;
            mesh.In(Finish.Plastic).Placed(floor, default, rack =>
            {
                rack.BothSides(side =>
                {
                    // Starts at x 0 so that the mirrored halves join into one rail across the
                    // rear. At the front the tube slopes down to the floor over the last 0.2.
                    side.Tube(0.022f, new(0, Rail, -halfLength), new(halfWidth, Rail, -halfLength),
                        new(halfWidth, Rail, halfLength - 0.2f), new(halfWidth, 0, halfLength));
                    side.Beam(new(halfWidth, 0, -halfLength), new(halfWidth, 0, halfLength), 0.04f, 0.04f);
                    // Centred on the floor and twice the rail's height, so a post reaches up to
                    // the rail and equally far down as a leg.
                    foreach (float z in new[] { -halfLength, -0.1f, halfLength - 0.2f })
                        side.Box(new(halfWidth, 0, z), new(0.035f, 2 * Rail, 0.035f));
                });
                // Five slats at -1, -0.5, 0, 0.5 and 1 times the half length. They span the full
                // width, so they stay outside BothSides.
                for (int i = -2; i <= 2; i++)
                    rack.Box(new(0, 0, halfLength * i / 2), new(2 * halfWidth, 0.03f, 0.07f));
            });
        }

        /// <summary>A row of round lamps on a bar, facing forwards.</summary>
        public void Spotlights(Vector3 center, int count, float spacing, float radius = 0.09f)
        {
            mesh.In(Finish.Plastic).Box(center + new Vector3(0, -radius, -0.04f), new(count * spacing, 0.04f, 0.05f));
            for (int i = 0; i < count; i++)
            {
                // Centres the row for odd and even counts; dividing by 2f keeps the half. Four
                // lamps spaced 0.2 apart sit at -0.3, -0.1, 0.1 and 0.3.
                var lamp = center + Vector3.Right * spacing * (i - (count - 1) / 2f);
                mesh.In(Finish.Piano).Cylinder(lamp + Vector3.Back * 0.11f, lamp, radius * 0.6f, 8, radius * 1.1f);
                mesh.In(Finish.Headlight).Cylinder(lamp, lamp + Vector3.Forward * 0.02f, radius * 0.92f, 8, radius * 0.7f);
            }
        }

        public void LightBar(Vector3 center, float width)
        {
            // The 2.5 in the loop is (Cells - 1) / 2 and has to change with this number. A cell is
            // width / 6 - 0.04 wide, so the bar must be wider than 0.24.
            const int Cells = 6;
            mesh.In(Finish.Black).Block(center, new(width, 0.1f, 0.1f), 0.015f).In(Finish.Headlight);
            for (int i = 0; i < Cells; i++)
                mesh.Box(center + new Vector3((width - 0.06f) / Cells * (i - 2.5f), 0, 0.045f),
                    new(width / Cells - 0.04f, 0.055f, 0.02f));
        }

        public void Snorkel(params ReadOnlySpan<Vector3> pipe)
        {
            // The head sits on the last point of the pipe, so at least one point is needed; an
            // empty span fails at pipe[^1]. The dark mouth goes on the front face of the head,
            // 0.15 ahead of that point.
            mesh.In(Finish.Plastic).Tube(0.05f, pipe).Block(pipe[^1] + new Vector3(0, 0.04f, 0.04f), new(0.14f, 0.13f, 0.22f));
            mesh.In(Finish.Black).Box(pipe[^1] + new Vector3(0, 0.04f, 0.15f), new(0.09f, 0.08f, 0.02f));
        }

        /// <summary>A can that stands on a point, its broad side to z.</summary>
        public void FuelCan(Vector3 foot, uint rgb)
        {
            mesh.In(Finish.Matt(rgb)).Block(foot + Vector3.Up * 0.19f, new(0.3f, 0.38f, 0.15f));
            // Two diagonals that cross at half the can's height. Their breadth of 0.175 exceeds
            // the can's depth of 0.15, so the cross stands out on both broad sides.
            foreach (float x in new[] { -0.08f, 0.08f })
                mesh.Beam(foot + new Vector3(x, 0.08f, 0), foot + new Vector3(-x, 0.3f, 0), 0.175f, 0.03f);
            mesh.Box(foot + new Vector3(0.03f, 0.41f, 0), new(0.16f, 0.03f, 0.05f));
            mesh.In(Finish.Black).Box(foot + new Vector3(-0.09f, 0.4f, 0), new(0.06f));
        }

        /// <summary>A strapped case that stands on a point.</summary>
        public void Case(Vector3 foot, Vector3 size, uint rgb)
        {
            var center = foot + Vector3.Up * size.Y / 2;
            mesh.In(Finish.Matt(rgb)).Block(center, size, 0.04f).In(Finish.Plastic);
            // The straps are 0.012 larger than the case in height and depth, which leaves 0.006
            // showing on each face.
            foreach (float share in new[] { -0.27f, 0.27f })
                mesh.Box(center + Vector3.Right * size.X * share, new(0.04f, size.Y + 0.012f, size.Z + 0.012f));
        }

        /// <summary>A rolled tent that lies across the car.</summary>
        public void Bedroll(Vector3 center, float length, float radius, uint rgb)
        {
            mesh.In(Finish.Matt(rgb)).Cylinder(center + Vector3.Left * length / 2, center + Vector3.Right * length / 2, radius);
            mesh.In(Finish.Matt(0x5B3D26));
            foreach (float x in new[] { -0.28f * length, 0.28f * length })
                mesh.Cylinder(center + Vector3.Right * (x - 0.025f), center + Vector3.Right * (x + 0.025f), radius + 0.008f);
        }

        /// <summary>A ladder on the tail, from the middle of its foot to the middle of its head.</summary>
        public void Ladder(Vector3 foot, Vector3 head, int rungs)
        {
            // No finish is set here: the ladder takes whichever one the builder has, so the caller
            // chooses it with In beforehand.
            var half = Vector3.Right * 0.13f;
            foreach (var rail in new[] { half, -half })
                mesh.Tube(0.018f, foot + rail, head + rail, head + rail + new Vector3(0, 0.05f, 0.2f));
            for (int i = 0; i < rungs; i++)
            {
                // The half step keeps rungs off both ends: four rungs lie at 1/8, 3/8, 5/8 and 7/8
                // of the way up.
                var rung = Vector3.Lerp(foot, head, (i + 0.5f) / rungs);
                mesh.Beam(rung - half, rung + half, 0.025f, 0.025f);
            }
        }

        public void Exhaust(Vector3 mouth, float radius = 0.055f)
        {
            mesh.In(Finish.Chrome).Cylinder(mouth + Vector3.Forward * 0.3f, mouth, radius);
            // A thin dark disc behind the closed end of the pipe makes it look hollow.
            mesh.In(Finish.Black).Cylinder(mouth, mouth + Vector3.Back * 0.004f, radius * 0.72f);
        }

        public void Winch(Vector3 center)
        {
            mesh.In(Finish.Steel).Cylinder(center + Vector3.Left * 0.14f, center + Vector3.Right * 0.14f, 0.06f);
            // The plates reach from 0.14 to 0.24 and so meet the ends of the drum. BothSides
            // mirrors across x 0, so the centre must lie on the car's middle line for both to fit.
            mesh.In(Finish.Black).BothSides(side => side.Box(center + Vector3.Right * 0.19f, new(0.1f, 0.16f, 0.16f)));
        }

        public void TowEye(Vector3 center) => mesh.In(Finish.Signal).Block(center, new(0.05f, 0.11f, 0.12f), 0.02f);

        // Hangs 0.2 down from its top edge and trails 0.05 to the rear.
        public void MudFlap(Vector3 top, float width, Finish finish) =>
            mesh.In(finish).Beam(top, top + new Vector3(0, -0.2f, -0.05f), width, 0.02f);

        /// <summary>A tube under the doors to step on.</summary>
        public void RockSlider(float x, float y, float halfLength, Finish finish) => mesh.In(finish).Tube(0.04f,
            new(x - 0.2f, y, -halfLength), new(x, y, 0.1f - halfLength), new(x, y, halfLength - 0.1f),
            new(x - 0.2f, y, halfLength));
    }
}
