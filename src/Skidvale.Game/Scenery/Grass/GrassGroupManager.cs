/*
 * The first frame does the one-time work: lines trade places in pairs, take new scales and
 * headings, and only then are joined under a renderer added to this object. From then on the
 * trigger callbacks merely switch that renderer, the state that both halves share.
 */
namespace Skidvale.Game.Scenery;

/// <summary>Shuffles its lines of grass, joins them into one mesh, and shows it while an activator is in its trigger.</summary>
public sealed class GrassGroupManager : Component, ITriggerListener
{
    private const float SmallestScale = 0.5f, LargestScale = 1.7f;

    private MeshRenderer? meshRenderer;

    public required MeshRenderer[] lignesHerbe;

    public void OnTriggerEntered(Collider other) => Show(other, true);

    public void OnTriggerLeft(Collider other) => Show(other, false);

    protected override void OnFirstFrame()
    {
        foreach (var line in lignesHerbe)
        {
            var other = Chance.Pick(lignesHerbe);
            // Drawn before the test below, so a line that picks itself still uses up two random
            // numbers, though none for a rotation.
            var (scale, otherScale) = (Chance.Range(SmallestScale, LargestScale), Chance.Range(SmallestScale, LargestScale));
            if (other == line)
                continue;
            (line.Transform.Position, other.Transform.Position) = (other.Transform.Position, line.Transform.Position);
            Vary(line.Transform, scale);
            Vary(other.Transform, otherScale);
        }

        Log.Debug($"entered {lignesHerbe.Length}");
        meshRenderer = Owner.Add(new MeshRenderer { Material = lignesHerbe.FirstOrDefault()?.Material });
        JoinMesh.GetJoinedMesh(lignesHerbe, meshRenderer);
    }

    private static void Vary(Transform line, float scale)
    {
        // Replaces the scale instead of multiplying it, so a line picked several times still ends
        // between 0.5 and 1.7.
        line.LocalScale = new Vector3(scale);
        line.Rotation = Quaternion.Around(Vector3.Up, Chance.Range(0f, 360f));
    }

    private void Show(Collider other, bool shown)
    {
        // A matching collider that enters before the renderer exists changes nothing, and is not
        // remembered.
        if (other.Owner.Tag == Tags.GrassGroup)
            meshRenderer?.Enabled = shown;
    }
}
