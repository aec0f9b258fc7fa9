/*
 * Builds a ring road once and dresses its roadside anew for whichever nature type is chosen on the
 * panel. The local functions in Build share the road, the camera, the current point and the list
 * of dressed objects. Walk moves the camera along the ring, while Dress clears the last dressing,
 * makes the next and has LineUp stand the models in the middle. Surface relies on the road having
 * exactly Points rows, as Build gives it.
 */
using Skidvale.Tools.Baking;

namespace Skidvale.Tools.Workshop;

/// <summary>Each region's roadside along a level ring road, to judge blocks and models without building a stage.</summary>
public sealed class RoadsideWorkshop : IWorkshopScene
{
    private const int Points = 300;
    private const float Radius = 190, RoadWidth = 11;
    private const int PointsPerStep = 20;

    public string Name => "roadside";

    public string Description => "The roadside of each region along a ring road";

    /// <summary>A level circle, driven clockwise.</summary>
    public static RoadEdges Ring(float radius, int points)
    {
        // One edge as a circle of evenly spaced points. The cast matters, as whole-number division
        // would give 0 for every i. With radius 190 the edges lie at 195.5 and 184.5.
        Vector3[] Edge(float distance) =>
            [.. Enumerable.Range(0, points).Select(i => PropShapes.Heading(-i / (float)points) * distance)];
        return new RoadEdges(Edge(radius + RoadWidth / 2), Edge(radius - RoadWidth / 2));
    }

    public void Build()
    {
        var road = Ring(Radius, Points);
        var camera = SceneryYard.Build(Vector3.Up, Vector3.Forward).Transform;
        Outdoors.AddShape("Road", Surface(road), CommonMaterials.Lit(Color.Hex("55575c")), Vector3.Up * 0.03f);
        var spawnManager = ScenerySetup.BuildRoadside();
        var panel = WorkshopPanel.Add("Roadside");
        var foliage = Resources.Require<Material>(SceneryResources.FoliagePath);
        var index = 0;
        List<Transform> dressing = [];
        // Replaces the camera's first pose with a place on the road, at point 20.
        Walk();
        foreach (var (number, natureType) in RoadsideBaker.NatureTypes.Index())
            panel.AddAction(natureType, () => Dress(number));
        panel.AddAction("Walk on", Walk);
        panel.AddAction("See the models", () =>
        {
            camera.Position = new Vector3(-7, 12, -17);
            camera.LookAt(new Vector3(-7, 0, 9));
        });

        void Walk()
        {
            // Twenty of 300 points is about 80 units, so fifteen presses go once round; from 280
            // the index wraps to 0.
            index = (index + PointsPerStep) % Points;
            camera.Position = road.Middle(index) + Vector3.Up * 2.6f;
            camera.LookAt(road.Middle((index + 6) % Points) + Vector3.Up * 2);
        }

        void Dress(int number)
        {
            // Destroyed at once, so that the old objects are gone before the roots are noted.
            dressing.ForEach(item => item.Owner.DestroyNow());
            // Whatever is a root afterwards but not in this set belongs to the new dressing. The
            // road, ground and camera are in it and so are kept.
            var before = Scene.Roots.ToHashSet();
            // The same seed before each dressing lets a region be compared with its earlier look.
            Chance.Seed(1);
            spawnManager.Dress(road, $"Region{number + 1}", RoadsideBaker.NatureTypes[number], foliage);
            LineUp(RoadsideBaker.NatureTypes[number]);
            dressing = [.. Scene.Roots.Except(before)];
        }
    }

    /// <summary>Stands one of every model in the middle of the ring, the lowest in front.</summary>
    private static void LineUp(string natureType)
    {
        const int PerRow = 7;
        // A template without a mesh gives a null height, which sorts first.
        var templates = Resources.RequireJson<WorldSpawnData>(WorldSpawnData.PathOf(natureType))
            .LoadTemplates(RoadsideBaker.Folder)
            .OrderBy(template => template.Prototype.Get<MeshRenderer>()?.Mesh?.Bounds.Max.Y);
        foreach (var (i, template) in templates.Index())
        {
            var (row, column) = Math.DivRem(i, PerRow);
            // Spacing grows with the row, to make room for bigger models. For i = 16, row 2 and
            // column 2 give x = -1 * 4.4 = -4.4 and z = 2 * 5 - 4 = 6.
            var position = new Vector3((column - PerRow / 2) * (3 + 0.7f * row), 0, row * (4 + 0.5f * row) - 4);
            template.Instantiate(position, Quaternion.Around(Vector3.Up, 140));
        }
    }

    /// <summary>
    /// Left and right points alternate, so row i has vertices 2i and 2i + 1, and two triangles join
    /// it to the next row. The remainder closes the ring: for i = 299, vertex 600 becomes 0 and 601
    /// becomes 1.
    /// </summary>
    private static Mesh Surface(RoadEdges road)
    {
        const int Corners = 2 * Points;
        var mesh = new Mesh
        {
            Positions = [.. road.left.Zip(road.right).SelectMany(row => new[] { row.First, row.Second })],
            Indices =
                [.. Enumerable.Range(0, Points).SelectMany(i => new[] { 0, 2, 1, 2, 3, 1 }.Select(k => (2 * i + k) % Corners))],
        };
        mesh.RecalculateNormals();
        return mesh;
    }
}
