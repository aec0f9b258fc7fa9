namespace Skidvale.Tools.Workshop;

/// <summary>A scene for developers, to try what no race or menu reaches. <c>workshop</c> finds every one.</summary>
public interface IWorkshopScene
{
    /// <summary>Lower case with hyphens, such as "proving-ground".</summary>
    string Name { get; }

    string Description { get; }

    /// <summary>Builds the scene. The game's managers exist already.</summary>
    void Build();
}
