namespace Skidvale.Engine.Scenes;

/// <summary>A named group of objects that cameras, rays and collisions can select. There are at most 32.</summary>
public readonly record struct Layer
{
    public const int MaxCount = 32;

    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }
    public string Name => Names[Index];

    /// <summary>The layer of that name, made on first use.</summary>
    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < MaxCount ? name : throw new InvalidOperationException($"No layer is left for \"{name}\"."));
        return new Layer(Names.IndexOf(name));
    }

    public override string ToString() => Name;
}
