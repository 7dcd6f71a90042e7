/*
 * Keeps at most one pen on show: ChangeObj closes the list and brings up the chosen pen, and
 * EnablePanel hides the pens and brings the list back. SetPicking switches the pens in and out of
 * colouring, while colorswitch colours the stand. The sounds are found by node name, so the scene
 * must hold Click1 to Click4.
 */
namespace Gloop.Game;

/// <summary>Shows one pen at a time, and recolours it and its stand.</summary>
public sealed class ChangeColor : Component
{
    /// <summary>The pens. The first child of each is its barrel.</summary>
    public required Node[] AllObjs { get; init; }

    public required Node ObjPanel { get; init; }

    public required Node ColorPanel { get; init; }

    public required Node ColorObj { get; init; }

    public required Node[] LoadingSceneActive { get; init; }

    public Color col1 { get; private set; }

    public void ChangeObj(int Select)
    {
        if (Select is 1 or 2 or 6 or 7 or 8 or 12 or 13 or 14 or 16)
        {
            Array.ForEach(LoadingSceneActive, panel => panel.Active = panel == LoadingSceneActive[0]);
            LoadingScene.SceneNumber = 1;
        }

        ObjPanel.Active = false;
        Find("Click1").Speaker.Play();
        // Select must be an index of AllObjs; comparing each pen with the chosen one also hides
        // the pen shown before.
        Array.ForEach(AllObjs, pen => pen.Active = pen == AllObjs[Select]);
    }

    public void EnablePanel()
    {
        Array.ForEach(AllObjs, pen => pen.Active = false);
        ObjPanel.Active = true;
        Find("Click2").Speaker.Play();
        Load(1);
    }

    public void Objcolor() => SetPicking(true, "Click3");

    public void ColorPanelMehod() => SetPicking(false, "Click4");

    public void colorswitch(int select)
    {
        // The colour comes from the picture the pointer has selected, so one must be selected when
        // this runs.
        col1 = Pointer.Selected!.Picture.Color;
        Find("Click3").Speaker.Play();
        ColorObj.Get<MeshView>().OwnMaterial.Color = col1;
    }

    public void Home() => Load(0);

    protected override void OnStart() => VornelAds.ShowBanner(VornelAds.BannerPositionX.BottomSmart);

    protected override void OnStep() => Exits.OnBackKey(0);

    private void SetPicking(bool picking, string click)
    {
        ColorPanel.Active = picking;
        Find(click).Speaker.Play();
        // A barrel has either its collider or its colour taker on, not both. Hidden pens are
        // switched as well, so the mode still holds when another is shown.
        foreach (var barrel in AllObjs.Select(pen => pen.Child(0)))
        {
            (barrel.Collider.Enabled, barrel.Get<PickedColorTaker>().Enabled) = (!picking, picking);
        }
    }
}
