namespace Skidvale.Game.Scenes;

/// <summary>The templates, materials and settings that are written in code but loaded by path.</summary>
public static class ResourceCatalog
{
    public static void Register()
    {
        StageLooks.Register();
        CarResources.Register();
        CarMaterials.Register();
        RimTemplates.Register();
        SceneryResources.Register();
    }
}
