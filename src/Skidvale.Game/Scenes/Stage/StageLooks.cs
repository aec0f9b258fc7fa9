/*
 * Registers factories for the ground, road, marker and mountain looks of three landscapes: alpine,
 * canyon and snow. Register does it all in one call: it runs the ground and road helpers once per
 * landscape, then adds the mountains and the skies. The pictures are required inside the
 * factories, so a missing one shows up when its factory runs. Markers, RoadPaint, Ground and Road
 * give the paths under which the materials are found.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The materials of the ground and the road, and the far scenery, for each kind of landscape.</summary>
public static class StageLooks
{
    public const string Markers = "Materials/StageMarkers";
    public const string RoadPaint = "Materials/RoadPaint";

    /// <summary>
    /// Each verge colour goes to both the ground and the road material of its landscape, so that
    /// the two agree; change it here, not in one of the calls.
    /// </summary>
    private const string AlpineVerge = "857a5e";
    private const string CanyonVerge = "94603f";
    private const string SnowVerge = "dde1e6";

    /// <summary>
    /// Registration builds its paths with this same method, so a lookup matches only for a
    /// registered landscape, as in Materials/Ground/snow.
    /// </summary>
    public static string Ground(string natureType) => $"Materials/Ground/{natureType}";

    public static string Road(string natureType) => $"Materials/Road/{natureType}";

    public static void Register()
    {
        Resources.Register("Materials/UnlitWhite", () => CommonMaterials.Unlit(Color.White));
        Resources.Register("Materials/SimpleTerrainMat", () => CommonMaterials.Lit(Color.Hex("a9b394")));
        Resources.Register(Markers, MarkerMaterial);
        Resources.Register(RoadPaint, () =>
        {
            // A separate MarkerMaterial call, not a load of Markers, supplies the material that
            // gets the depth bias.
            var paint = MarkerMaterial();
            paint.DepthBias = 2;
            return paint;
        });

        // No finite height exceeds float.MaxValue, so alpine and snow have in effect no rock line,
        // while canyon sets one at 27.
        RegisterGround("alpine", AlpineVerge, rockLine: float.MaxValue, faceContrast: new(1.2f, 1.1f, 0.9f));
        RegisterGround("canyon", CanyonVerge, rockLine: 27, faceContrast: new(0.9f, 1.5f, 1.6f));
        RegisterGround("snow", SnowVerge, rockLine: float.MaxValue, faceContrast: new(1.2f, 1.1f, 0.9f));
        // The three roads share one road picture, so colours and drift alone tell them apart;
        // drift rises from 0 for alpine through 0.55 for canyon to 0.9 for snow.
        RegisterRoad("alpine", AlpineVerge, tarmac: "56585a", line: "e6e6e6", loose: "a89878", rut: "84755a", drift: 0);
        RegisterRoad("canyon", CanyonVerge, tarmac: "5c5957", line: "f0bd33", loose: "b8a288", rut: "85705c", drift: 0.55f);
        RegisterRoad("snow", SnowVerge, tarmac: "4a505c", line: "f0c94d", loose: "9fa6b3", rut: "4d5666", drift: 0.9f);
        RegisterMountains();
        Skies.Register();
    }

    private static Texture Picture(string name) => Resources.Require<Texture>("stage/" + name);

    private static Material MarkerMaterial() =>
        CommonMaterials.Lit(Color.White, Picture("markers")).Set("_Emission", new Vector3(0.04f));

    /// <summary>
    /// A landscape needs five pictures in its own folder: flat, slope, rock, detail and face. For
    /// snow the first is stage/snow/flat.
    /// </summary>
    private static void RegisterGround(string nature, string verge, float rockLine, Vector3 faceContrast) =>
        Resources.Register(Ground(nature), () => new Material("terrain")
            .Set("_Texture1", Picture($"{nature}/flat")).Set("_Texture1_Diviseur", 330f)
            .Set("_Texture2", Picture($"{nature}/slope")).Set("_Texture2_Diviseur", 210f)
            .Set("_Texture3", Picture($"{nature}/rock")).Set("_Texture3_Diviseur", 520f)
            .Set("_Texture1_Detail", Picture($"{nature}/detail")).Set("_Texture1_Detail_Diviseur", 34f)
            .Set("_Texture3_Detail", Picture($"{nature}/face")).Set("_Texture3_Detail_Diviseur", 95f)
            .Set("_VergeColor", Color.Hex(verge))
            .Set("_FaceContrast", faceContrast)
            .Set("_RockLine", rockLine));

    /// <summary>It is drawn before the terrain, whose bed lies under the whole road and would be shaded for nothing.</summary>
    private static void RegisterRoad(
        string nature, string verge, string tarmac, string line, string loose, string rut, float drift) =>
        Resources.Register(Road(nature), () => new Material("road") { Queue = RenderQueue.Opaque - 1 }
            .Set(Material.MainTextureName, Picture("road"))
            .Set("_VergeColor", Color.Hex(verge))
            .Set("_TarmacColor", Color.Hex(tarmac))
            .Set("_CentreLineColor", Color.Hex(line))
            .Set("_LooseColor", Color.Hex(loose))
            .Set("_RutColor", Color.Hex(rut))
            .Set("_Drift", drift));

    /// <summary>
    /// The styles are registered under the bare landscape name, without a Materials path.
    /// </summary>
    private static void RegisterMountains()
    {
        Resources.Register("alpine", () => new MountainStyle
        {
            Height = 720, TreeLine = 230, CapLine = 340,
            Plain = Color.Hex("5e9440"), Growth = Color.Hex("24503a"), Rock = Color.Hex("686d7d"), Cap = Color.Hex("f2f5fa"),
        });
        // CapLine lies far above Height here, 1000 against 150, while the other two styles keep it
        // below. Buttes is set for this one alone.
        Resources.Register("canyon", () => new MountainStyle
        {
            Height = 150, TreeLine = 70, CapLine = 1000, Buttes = 34,
            Plain = Color.Hex("c79063"), Growth = Color.Hex("b57a52"), Rock = Color.Hex("a14b31"), Cap = Color.Hex("d1936a"),
        });
        Resources.Register("snow", () => new MountainStyle
        {
            Height = 640, TreeLine = 130, CapLine = 230,
            Plain = Color.Hex("dfe4ed"), Growth = Color.Hex("4f7078"), Rock = Color.Hex("4d566e"), Cap = Color.Hex("edf2fa"),
        });
    }
}
