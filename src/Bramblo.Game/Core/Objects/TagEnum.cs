namespace Bramblo.Game.Core.Objects;

/// <summary>The tags that triggers look for on each other's nodes.</summary>
public enum TagEnum
{
    Untagged, WaterSource, WaterContainer, FlowerSlot, FlowerLand, WaterSprinkler, Head, IceCream, PopcornCup,
    MakeupBlush, MakeupEyeShadow, ToolToothFix, Bacteria, BreakBone, Face, Eye, Eye2, Plate, PartStep4,
    Player, UnWater, PetWater,
}

public static class Tags
{
    // Asked by triggers every tick that something stays in them, so the names are made once.
    static readonly string[] Names = [.. Enum.GetValues<TagEnum>().Select(tag => tag == TagEnum.Untagged ? "" : tag.ToString())];

    public static bool Is(this Collider collider, TagEnum tag) => collider.Node.Tag == Names[(int)tag];
}
