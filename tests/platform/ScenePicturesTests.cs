/*
 * Checks that ScenePictures.OfScene finds the sprites a scene may need, including those not yet on
 * show. Small scenes hide sprites in different places, and one test applies the same search to a
 * real game scene. Drawings have a file and belong in the list; a painting made from pixels does
 * not.
 */
namespace Gloop.Tests;

public sealed class ScenePicturesTests
{
    private static readonly Sprite[] Drawings = [.. "abcdefgh".Select(letter => new Sprite { Name = $"{letter}", Size = Vector2.One, File = $"{letter}.png" })];

    private static readonly Sprite Painted = new() { Name = "painted", Size = Vector2.One, Pixels = new(1, 1, new byte[4]) };

    [Fact]
    public void ListsHiddenObjectsTemplatesAndWhatComponentsHoldButNotPaintings()
    {
        var (shown, hidden, listed, inList, template, inLambda, inPair, inTable) =
            (Drawings[0], Drawings[1], Drawings[2], Drawings[3], Drawings[4], Drawings[5], Drawings[6], Drawings[7]);
        // This node never joins the scene, so its sprite can be found only by following the
        // holder's Template.
        var outside = new Node("template");
        outside.Add("part").Attach(new Picture { Sprite = template });
        using var rig = new Rig(scene =>
        {
            scene.Add("shown").Attach(new Picture { Sprite = shown });
            // The parent is inactive, so the search must go into branches that are not live.
            scene.Add("panel").Inactive().Add("inside").Attach(new Picture { Sprite = hidden });
            scene.Add("holder").Attach(new Holder
            {
                Looks = [listed],
                More = [inList],
                Template = outside.Child("part"),
                Pick = () => inLambda,
                Pair = (inPair, 3),
                ByName = new() { ["h"] = inTable },
                Painting = Painted,
            });
        });

        // The sets must match exactly, so a missed drawing and a listed painting both fail.
        Assert.Equal(Drawings.ToHashSet(), ScenePictures.OfScene());
    }

    [Fact]
    public void AHiddenLabelBringsTheAlphabet()
    {
        // The label names no sprite itself; its letters come from the alphabet picture, which must
        // be found while the label is still inactive.
        using var rig = new Rig(scene => scene.Add("praise").Inactive().Attach(new Label { Text = "Amazing!" }));

        Assert.Contains(Label.Alphabet, ScenePictures.OfScene());
    }

    [Fact]
    public void TheSoapGameListsItsLevelPanelBeforeItShows()
    {
        using var player = Play.At("SampleScene");
        var names = ScenePictures.OfScene().Select(sprite => sprite.Name).ToHashSet();
        Assert.Superset(new HashSet<string> { "soap/ball-fill", "soap/present", "kit/button-next" }, names);
        // Each listed name must lead to a sprite that has a file behind it.
        Assert.All(names, name => Assert.NotNull(Assets.Sprite(name).File));
    }

    /// <summary>
    /// Each property holds sprites in a different kind of container, so the search has to look
    /// inside arrays, lists, nodes, delegates, tuples and dictionaries.
    /// </summary>
    private sealed class Holder : Component
    {
        public required Sprite[] Looks { get; init; }

        public required List<Sprite> More { get; init; }

        public required Node Template { get; init; }

        public required Func<Sprite> Pick { get; init; }

        public required (Sprite Look, int Count) Pair { get; init; }

        public required Dictionary<string, Sprite> ByName { get; init; }

        public required Sprite Painting { get; init; }
    }
}
