/*
 * Checks ray and sphere queries against meshes, boxes, spheres and capsules, one at a time and in
 * batches. Several tests build a random but seeded scene and compare the query with a second way
 * of knowing the answer: the point aimed at, a formula for the shape, or the same ray cast alone.
 * Others move, disable or add colliders and query again without running a frame, so the lookup has
 * to reflect the scene as it stands. Few tests step time at all; those that do check that moving
 * bodies are found, or held up, where they are.
 */
namespace Skidvale.Tests.Engine.Physics;

public sealed class RayTests : PhysicsTest
{
    [Fact]
    public void No_ray_slips_through_the_seams_of_rough_ground()
    {
        // A fixed seed gives the same bumps on every run, so a failure can be repeated.
        var dice = new Dice(7);
        var mesh = Primitives.Plane(150, 50);
        mesh.Positions = [.. mesh.Positions.Select(point => point.WithY(dice.Range(0f, 4f)))];
        // World coordinates near a thousand leave a float far fewer digits after the point than
        // those near zero, which makes gaps between neighbouring triangles more likely.
        var ground = new SceneObject("ground") { Transform = { Position = new Vector3(1234.5f, 20, 987.3f) } };
        ground.Add(new MeshCollider { Mesh = mesh });

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]]);
            // Both points lie on the outline of the triangle, a corner and the middle of one side,
            // where a ray could fall between two neighbours if each of them rejected it.
            foreach (var point in new[] { a, (a + b) / 2 }.Select(ground.Transform.PointToWorld))
            {
                // The ray starts at 2000 and reaches down to -100, well past ground that lies
                // between 20 and 24.
                Assert.True(PhysicsWorld.Raycast(point.WithY(2000), Vector3.Down, out var hit, 2100, LayerMask.All));
                Approx.Equal(point, hit.Point, 0.01f);
            }
        }
    }

    [Fact]
    public void Ray_gives_the_normal_and_texture_coordinate_of_a_turned_and_scaled_mesh()
    {
        var sign = new SceneObject("sign") { Transform = { Euler = new Vector3(0, 90, 0), LocalScale = new Vector3(4, 2, 1) } };
        sign.Add(new MeshCollider { Mesh = Primitives.Quad() });

        // The direction has length 3, yet the distance must come out as 5 in world units. After
        // the turn the sign's x axis points along -z, so z = 1 is -0.25 of its width and u is
        // 0.25; the height of 0.5 is 0.25 of its height and v is 0.75.
        Assert.True(PhysicsWorld.Raycast(new Vector3(-5, 0.5f, 1), Vector3.Right * 3, out var hit, 10, LayerMask.All));

        Assert.Equal(5, hit.Distance, 0.001f);
        Approx.Equal(Vector3.Left, hit.Normal);
        Approx.Equal(new Vector3(0.25f, 0.75f, 0), new Vector3(hit.Uv, 0));
    }

    [Fact]
    public void Ray_takes_the_nearest_collider_that_it_may_hit_as_things_stand_now()
    {
        var other = Layer.Named("Other");
        Box(new Vector3(0, 0, 2), Vector3.One, trigger: true);
        Box(new Vector3(0, 0, 4), Vector3.One).Owner.Layer = other;
        var ball =
            new SceneObject("ball") { Transform = { Position = new Vector3(0, 0, 8) } }.Add(new SphereCollider { Radius = 2 });
        var post = new SceneObject("post") { Transform = { Position = new Vector3(0, 0, 20) } }.Add(new CapsuleCollider());

        // Each expected distance is the centre minus the half depth or radius: 2 - 0.5 for the
        // trigger, 4 - 0.5 for the other layer, 8 - 2 for the ball and 20 - 0.5 for the post. The
        // filters, and then the disabled ball, uncover them one after another.
        Assert.Equal(1.5f, Distance(LayerMask.All, triggers: true), 0.01f);
        Assert.Equal(3.5f, Distance(LayerMask.All), 0.01f);
        Assert.Equal(6, Distance(Layer.Default), 0.01f);
        ball.Enabled = false;
        Assert.Equal(19.5f, Distance(Layer.Default), 0.01f);
        post.Transform.Position = new Vector3(0, 0, 10);
        Assert.Equal(9.5f, Distance(Layer.Default), 0.01f);
        post.Transform.Position = new Vector3(0, 0, 40);
        // The post is now beyond the ray's 30 units, and a miss leaves the distance at 0.
        Assert.Equal(0, Distance(Layer.Default));

        static float Distance(LayerMask layers, bool triggers = false)
        {
            var hits = new RayHit[1];
            PhysicsWorld.RaycastMany([new RayQuery(Vector3.Zero, Vector3.Forward, 30, layers, triggers)], hits);
            return hits[0].Distance;
        }
    }

    /// <summary>A large batch is shared out among threads; a frame's batch of sensors that leave one point looks once.</summary>
    [Theory]
    [InlineData(5000, 1)]
    [InlineData(600, 6)]
    public void A_batch_gives_every_ray_the_hit_that_it_would_get_alone(int count, int raysAPoint)
    {
        var dice = new Dice(11);
        var mesh = Primitives.Plane(100, 40);
        mesh.Positions = [.. mesh.Positions.Select(point => point.WithY(dice.Range(0f, 3f)))];
        new SceneObject("ground").Add(new MeshCollider { Mesh = mesh });
        for (var i = 0; i < 30; i++)
            Box(new Vector3(dice.Range(-50f, 50f), 3, dice.Range(-50f, 50f)), Vector3.One * 2, trigger: i % 5 == 0);

        var origin = Vector3.Zero;
        // The lambda keeps the last origin in a captured variable, so rays come in runs that share
        // a point: 600 rays at 6 a point have 100 origins. This relies on the sequence being run
        // once and in order, which ToArray does; a second pass would draw other numbers from the
        // dice.
        var rays = Enumerable.Range(0, count).Select(i => new RayQuery(
            i % raysAPoint == 0 ? origin = new Vector3(dice.Range(-60f, 60f), dice.Range(1f, 8f), dice.Range(-60f, 60f)) : origin,
            new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 0.2f), dice.Range(-1f, 1f)), dice.Range(5f, 80f), LayerMask.All,
            HitTriggers: dice.Range(0, 2) == 0)).ToArray();
        var hits = new RayHit[rays.Length];
        PhysicsWorld.RaycastMany(rays, hits);

        // Without these two checks the comparison below could pass on a scene in which every ray
        // misses.
        Assert.Contains(hits, hit => hit.Collider is MeshCollider);
        Assert.Contains(hits, hit => hit.Collider is BoxCollider);
        for (var i = 0; i < rays.Length; i++)
        {
            var ray = rays[i];
            PhysicsWorld.Raycast(ray.Origin, ray.Direction, out var alone, ray.Distance, ray.Layers, ray.HitTriggers);
            // The whole hit is compared, so a miss in the batch must also be a miss when cast
            // alone.
            Assert.Equal(alone, hits[i]);
        }
    }

    /// <summary>Colliders are filed under squares of the ground: a long wall, or a box across some, is found in all.</summary>
    [Fact]
    public void Colliders_are_found_wherever_they_reach_and_only_there()
    {
        var wall = Box(new Vector3(0, 0, 3), new Vector3(1000, 2, 1));
        var block = Box(new Vector3(-30, 0, -40), new Vector3(50, 2, 50));
        var post = Box(new Vector3(7, 0, -7), new Vector3(1, 2, 1));

        // The wall reaches from -500 to 500 on x, and the rays meet it near both ends and at
        // places between.
        foreach (var x in new[] { -490f, -17f, 0f, 16f, 31.9f, 490f })
            Assert.Same(wall, Hit(new Vector3(x, 0, -10), Vector3.Forward));
        // The block covers -55 to -5 on x and -65 to -15 on z, so these are two opposite corners,
        // each 1 unit inside, and the centre.
        foreach (var (x, z) in new[] { (-54f, -64f), (-6f, -16f), (-30f, -40f) })
            Assert.Same(block, Hit(new Vector3(x, 10, z), Vector3.Down));
        Assert.Same(post, Hit(new Vector3(7, 10, -7), Vector3.Down));
        Assert.Same(wall, Hit(new Vector3(-5000, 0, 3), Vector3.Right, 100_000));

        // The old places must be empty and the new one filled straight away, with no frame run
        // between the change and the rays.
        post.Transform.Position = new Vector3(-300, 0, 200);
        block.Enabled = false;
        Assert.Null(Hit(new Vector3(7, 10, -7), Vector3.Down));
        Assert.Null(Hit(new Vector3(-30, 10, -40), Vector3.Down));
        Assert.Same(post, Hit(new Vector3(-300, 10, 200), Vector3.Down));

        var crate = Crate(new Vector3(-200, 0, 100));
        (crate.UseGravity, crate.Velocity) = (false, new Vector3(40, 0, 0));
        Seconds(1);
        // After a second at 40 m/s the crate is about 40 units further on. A lookup that still
        // held its starting place would find it here.
        Assert.Null(Hit(new Vector3(-200, 10, 100), Vector3.Down));
        Assert.Same(crate.GetInChildren<BoxCollider>(), Hit(crate.Position + new Vector3(0, 10, 0), Vector3.Down));

        static Collider? Hit(Vector3 origin, Vector3 direction, float distance = 20) =>
            PhysicsWorld.Raycast(origin, direction, out var hit, distance, LayerMask.All) ? hit.Collider : null;
    }

    /// <summary>A border around a square, like those along a road: its box holds the empty middle too.</summary>
    [Fact]
    public void A_large_mesh_is_met_all_along_its_triangles_and_nowhere_else()
    {
        var centre = new Vector3(300, 5, -40);
        var ring = Primitives.Plane(200, 100);
        // Keeps the triangles whose centre lies more than 90 from the middle on x or z. The cells
        // are 2 wide and have a boundary at exactly 90, so the cut follows it and IsOnRing
        // describes the mesh that is left.
        ring.Indices = [.. ring.Indices.Chunk(3).Where(corners => IsOnRing(corners.Aggregate(
            Vector3.Zero, (sum, corner) => sum + ring.Positions[corner] / 3))).SelectMany(corners => corners)];
        new SceneObject("border") { Transform = { Position = centre } }.Add(new MeshCollider { Mesh = ring });
        var dice = new Dice(3);
        // The four added spots lie 1 cm to either side of the inner edge, which random spots would
        // seldom come so close to.
        var spots = Enumerable.Range(0, 3000).Select(_ => new Vector3(dice.Range(-100f, 100f), 0, dice.Range(-100f, 100f)))
            .Concat([new(90.01f, 0, 0), new(89.99f, 0, 0), new(-5, 0, -90.01f), new(-5, 0, -89.99f)]);

        foreach (var spot in spots)
            Assert.Equal(IsOnRing(spot), PhysicsWorld.Raycast(centre + spot + Vector3.Up, Vector3.Down, out _, 2, LayerMask.All));

        var (resting, falling) = (Crate(centre + new Vector3(-95, 2, 30)), Crate(centre + new Vector3(60, 2, 30)));
        Seconds(2);
        Assert.Equal(centre.Y + 0.5f, resting.Position.Y, 0.05f);
        // This crate starts above the hole, inside the bounds of the mesh but over no triangle,
        // and falls some 19 m in the two seconds.
        Assert.True(falling.Position.Y < centre.Y - 10);

        static bool IsOnRing(Vector3 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) > 90;
    }

    /// <summary>A convex hull is met only from outside, as a car's own sensors need; one facing in is met from inside.</summary>
    [Theory]
    [InlineData(false, 0, 0, 0, false)]
    [InlineData(false, 0.4f, -0.3f, 0.2f, false)]
    [InlineData(false, 0, 0, -3, true)]
    [InlineData(true, 0, 0, 0, true)]
    public void A_convex_mesh_is_hit_only_by_rays_from_outside(bool inward, float x, float y, float z, bool hitsHull)
    {
        // The wall stands behind the car so that a ray which passes out through the hull still
        // hits something that can be named.
        var wall = Box(new Vector3(0, 0, 6), new Vector3(10, 10, 1));
        var cube = Primitives.Cube(Vector3.One * 2);
        // Reversing the corners of each triangle turns its face round, so the hull faces inwards.
        if (inward)
            cube.Indices = [.. cube.Indices.Chunk(3).SelectMany(corners => corners.Reverse())];
        var car = new SceneObject("car") { Transform = { Euler = new Vector3(0, 30, 0) } };
        var hull = car.Add(new MeshCollider { Mesh = cube, Convex = true });
        car.Add(new Body { Kinematic = true });

        Assert.True(PhysicsWorld.Raycast(new Vector3(x, y, z), Vector3.Forward, out var hit, 20, LayerMask.All));

        Assert.Same(hitsHull ? hull : wall, hit.Collider);
    }

    /// <summary>
    /// Colliders are looked at oldest first, and a later one of the same shape at the same place wins, however each is filed.
    /// </summary>
    [Theory]
    [InlineData("wall", "wall")]
    [InlineData("post", "post")]
    [InlineData("crate", "post")]
    [InlineData("post", "crate")]
    public void Of_two_faces_at_one_distance_the_newer_collider_is_hit(string older, string newer)
    {
        // The order of creation is what is tested, so the older one has to be made first.
        Make(older);
        var expected = Make(newer);

        Assert.True(PhysicsWorld.Raycast(new Vector3(0, 0, 5), Vector3.Back, out var hit, 10, LayerMask.All));

        Assert.Same(expected, hit.Collider);
        Assert.Equal(4.5f, hit.Distance, 0.001f);

        // Each has its face towards the ray at z = 0.5; a wall is across more squares than any query looks into.
        static Collider Make(string kind) => kind switch
        {
            "wall" => Box(new Vector3(0, 0, -499.5f), new Vector3(1000, 1, 1000)),
            "post" => Box(Vector3.Zero, Vector3.One),
            _ => Crate(Vector3.Zero).GetInChildren<BoxCollider>()!,
        };
    }

    /// <summary>
    /// The sphere's radius is 8. The first two cases lie just within and just beyond reach of the
    /// ground. In the third the trigger's side is 7.7 away. In the last its nearest corner is 6.5
    /// off on both axes, about 9.2 in all, so there is no overlap although the bounding boxes meet.
    /// </summary>
    [Theory]
    [InlineData(0, 7.9f, true)]
    [InlineData(0, 8.1f, false)]
    [InlineData(8.2f, 50, true)]
    [InlineData(7, 57, false)]
    public void Sphere_overlaps_meshes_and_triggers_by_their_true_shape(float x, float y, bool overlaps)
    {
        Ground();
        Box(new Vector3(0, 50, 0), Vector3.One, trigger: true);

        Assert.Equal(overlaps, PhysicsWorld.OverlapsSphere(new Vector3(x, y, 0), 8, LayerMask.All));
    }
}
