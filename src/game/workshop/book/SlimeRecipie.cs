namespace Gloop.Game;

/// <summary>Runs the recipe book: a list of recipes, and a page for each.</summary>
public sealed class SlimeRecipie : Component
{
    public required Node MainSelection { get; init; }

    /// <summary>The pages.</summary>
    public required Node[] AllItems { get; init; }

    public required Node Back { get; init; }

    public required Node Homee { get; init; }

    public required Color[] Clrs { get; init; }

    public required Sprite[] AllImages { get; init; }

    /// <summary>What lies behind the list.</summary>
    public required Picture HerarichyImage { get; init; }

    /// <summary>Unlike the trays of other scenes, the list runs from the end position to the start.</summary>
    public static Routine AutoScroll(ScrollView srollRect, float startPosition, float endPosition, float duration) =>
        Pickers.AutoScroll(srollRect, endPosition, startPosition, duration);

    public void AllBtns(int Selext) => Open(Selext);

    public void backbtn()
    {
        (HerarichyImage.Color, HerarichyImage.Sprite) = (Clrs[0], AllImages[0]);
        Open(null);
    }

    public void HOMEEE() => Load(14);

    protected override void OnStart() => Run(AutoScroll(MainSelection.Get<ScrollView>(), 1, 0, 2));

    protected override void OnStep() => Exits.OnBackKey(14);

    private void Open(int? page)
    {
        for (var i = 0; i < AllItems.Length; i++)
        {
            AllItems[i].Active = i == page;
        }

        (MainSelection.Active, Homee.Active, Back.Active) = (page is null, page is null, page is not null);
        vornel.click();
    }
}
