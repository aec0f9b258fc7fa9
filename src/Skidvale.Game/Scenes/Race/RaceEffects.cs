namespace Skidvale.Game.Scenes;

/// <summary>What gives the race picture its finish, and the quality tiers that trade it for speed.</summary>
public static class RaceEffects
{
    /// <summary>
    /// For cameras whose picture the interface shows: between the effect chain and its final pass to the screen.
    /// </summary>
    public const int InsetOrder = 1;

    private const float FocusDistance = 8f;

    /// <summary>Adds the effects to the race camera, and the shadows, the mist and the quality tiers to the scene.</summary>
    public static void Build(Camera camera)
    {
        AddTo(camera);
        BuildShadows(camera);
        BuildMist();
        BuildTiers(camera);
        camera.Owner.Add(new RaceWarmUp());
        PerformancePanel.Build();
    }

    /// <summary>Bloom, sun rays and colour grading for any camera that draws to the whole screen.</summary>
    public static void AddTo(Camera camera)
    {
        var holder = camera.Owner;
        var chain = holder.Add(new IOSPostEffects
        {
            cameraBlitMat = new Material("post-effects"),
            focusTransform = holder.AddChild("Focus", Vector3.Forward * FocusDistance).Transform,
            useCustomCamerabufferSize = false,
            CaptureBufferWidth = 320,
            CaptureBufferHeight = 180,
            SquareLowerDownSampleBuffers = false,
            bloomCutoff = 0.86f,
            bloomStrength = 0.3f,
            DOFApature = 0.5f,
        });
        holder.Add(new SunRays());
        holder.Add(new ColorGrading
        {
            material = new Material("color-grading"),
            Contrast = 0.08f,
            Saturation = 0.1f,
            Vignette = 0.22f,
        });

        var finish = holder.AddChild("Final Blit");
        finish.Add(new Camera
        {
            Clear = CameraClear.Nothing,
            Layers = LayerMask.None,
            DrawOrder = camera.DrawOrder + InsetOrder + 1,
        });
        finish.Add(new IOSPostEffectsFinalBlit { iOSPostEffects = chain });
    }

    /// <summary>Makes a car's paint mirror what it drives past. Too costly for more than the player's.</summary>
    public static void AddReflections(SceneObject car) => car.Add(new RenderCubemapReflection
    {
        cubemapSize = 64,
        nearClip = 0.5f,
        farClip = 70f,
        height = 1f,
        layerMask = Layers.GroundAndRoad,
    });

    private static void BuildTiers(Camera camera)
    {
        var notice = Boxes.NewCanvas("Quality notice").AddShape("notice", Theme.Glass, Theme.Radius)
            .At(Anchor.Top, 0, -110, 440, 40);
        new SceneObject(nameof(AutoPerfAdaptation)).Add(new AutoPerfAdaptation
        {
            sunRays = camera.Require<SunRays>(),
            messageGo = notice.Owner,
            messageText = notice.AddLabel(size: 18).Fill(8),
        });
    }

    private static void BuildShadows(Camera camera)
    {
        new SceneObject(nameof(ShadowSurface)) { Layer = Layers.ShadowStrip }
            .Add(new ShadowSurface { layerMask = Layers.Ground });
        new SceneObject(nameof(ShadowActivator))
            .Add(new ShadowActivator { activationDistance = CarShadow.Range * CarShadow.Range });

        var small = new SceneObject(nameof(Penumbrix));
        small.Add(new Projector());
        small.Add(new Camera { ReplacementShader = Shader.Named("silhouette") });
        small.Add(new Penumbrix
        {
            FollowCam = camera,
            LayerCaster = LayerMask.Of(Layers.Obstacle, Layers.MovingObject),
            LayerIgnoreReceiver = LayerMask.All.Without(Layers.ShadowStrip),
            ProjectionSize = 72f,
            lookAhead = 45f,
            Intensity = 0.85f,
            followsSun = true,
        });
    }

    private static void BuildMist()
    {
        var mist = new SceneObject(nameof(FakeFog));
        var material = new Material("mist") { Blend = Blend.Alpha, Cull = Cull.Front, Queue = RenderQueue.LastSolid + 1 };
        mist.Add(new MeshRenderer { Mesh = Primitives.Tube(radius: 1500f, height: 360f, sides: 32), Material = material });
        mist.Add(new FakeFog());
    }
}
