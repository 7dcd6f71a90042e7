namespace Gloop.Game;

/// <summary>How one of the playground's slimes looks, feels and sounds.</summary>
public sealed record Slime(string name, Sprite? icon, Material material, float bounceSpeed, float stiffness, float pressure, float targetElevation,
    float follow, float maxFollow, float aoe, float sum, Sound loop, Sound? release);

/// <summary>An entry of the slime list.</summary>
public sealed class SlimeButton : Component
{
    public required Picture slimeImage { get; init; }

    public void Configure(Sprite icon) => slimeImage.Sprite = icon;
}

/// <summary>Fills the slime list, and gives the jelly the look and feel of the slime that is picked.</summary>
public sealed class SlimeManager : Component
{
    public const float RowHeight = 1.1f;

    public required Jellyfier slime { get; init; }

    public required MeshView slimeRenderer { get; init; }

    public required Raycaster raycaster { get; init; }

    public required Slime[] slimes { get; init; }

    public required Node slimeContentParent { get; init; }

    public required Node EntryTemplate { get; init; }

    public void SetSlime(int slimeIndex)
    {
        var it = slimes[slimeIndex];
        (slime.bounceSpeed, slime.stiffness, slimeRenderer.Materials) = (it.bounceSpeed, it.stiffness, [it.material]);
        (raycaster.pressure, raycaster.targetElevation, raycaster.followFactor) = (it.pressure, it.targetElevation, it.follow);
        (raycaster.maxFollow, raycaster.aoe, raycaster.sum) = (it.maxFollow, it.aoe, it.sum);
        (raycaster.loopReleaseSounds[0].Sound, raycaster.loopReleaseSounds[1].Sound) = (it.loop, it.release);
    }

    protected override void OnStart()
    {
        foreach (var (index, record) in slimes.Index())
        {
            var entry = EntryTemplate.Copy(default, Quaternion.Identity, slimeContentParent).At(0.6f, -(index + 0.5f) * RowHeight);
            entry.Name = record.name;
            entry.Button.Clicked += () => SetSlime(index);
            if (record.icon is not null)
            {
                entry.Get<SlimeButton>().Configure(record.icon);
            }
        }

        // The super-slime shelf's pick, or the first slime.
        var chosen = GameManager.Instance.SuperSlimeInt;
        SetSlime(chosen >= 0 && chosen < slimes.Length ? chosen : 0);
    }
}
