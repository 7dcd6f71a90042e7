/*
 * Assembles the scene of the squishy maker and hands its nodes to one MainScript, which runs the
 * views from then on. Each toy exists twice, as a finished model that can be squished and as a set
 * of parts that can be painted, and both use the same materials. The toy's index ties everything
 * together: models, paintable sets, bases, portraits and cards all keep the order of
 * ToyDesigns.All. Build's steps depend on each other, as later ones append to arrays that earlier
 * ones began.
 */
namespace Gloop.Game;

/// <summary>The squishy maker: the toys and the list. The painting side and the prizes are in the other pieces of this class.</summary>
public sealed partial class MakingSquishyLayout : Layout
{
    /// <summary>
    /// Set on the finished toys and, as the mask 1 &lt;&lt; 8, on the raycaster, so the two must
    /// agree.
    /// </summary>
    private const int SquishyLayer = 8;
    private const float ToySize = 1.95f;
    private const float Floor = -1.95f;

    /// <summary>How far up a toy its face is, as a part of its height.</summary>
    private const float FaceHeight = 0.28f;

    /// <summary>
    /// Shared by the next, done and gift buttons, which MainScript switches as the views change.
    /// </summary>
    private static readonly Vector2 NextPlace = new(4, -2.2f);

    public override string Name => "MakingSquishy";

    public override void Build(Node scene)
    {
        Scene.Camera.FieldOfView = Showroom.FieldOfView;
        // Has to precede AddController, which looks up an emitter under Praise.
        scene.AddPraise();
        // The other components find these sounds by name when they play them, so a renamed entry
        // must be renamed there too.
        foreach (var (name, sound) in (ReadOnlySpan<(string, string)>)
            [("ClickObj", "pop"), ("ClickNewObj", "click-4"), ("ClickColor", "plop"), ("ColorSound", "splat"), ("squishsound", "squeeze")])
        {
            scene.AddSound(name, $"kit/{sound}");
        }

        var main = AddController(scene);
        scene.AddHome(main.HomeBtn);
        var portraits = AddToys(scene, main);
        // Comes before the painting side, which needs the shelf and adds its tray after the list's
        // six objects.
        var shelf = AddList(scene, main, portraits);
        AddPaintingSide(scene, main, shelf);
        AddSquishingSide(scene, main, shelf);
    }

    private static MainScript AddController(Node scene)
    {
        var counter = scene.AddCoinCounter("Coins").Inactive();
        // Lies over the counter's own coin with its picture off, until DownObj switches on picture
        // and animation at a press.
        counter.Add("Coin", "kit/coin").At(counter.Child(0).LocalPosition.XY).Off<Picture>()
            .Animated(new(1.2f, (coin, t) => coin.Scaled(0.85f + (0.25f * Clips.Swell(t)), 0.85f + (0.25f * Clips.Swell(t))).Turned(t * 360), Loops: true));
        // Made ahead of the button, because the same object is both the button's action and a
        // component on it.
        var music = new Soundcontroller();
        var loading = scene.AddWidgets("Loading").Inactive();
        loading.Add("Sheet", "squishy/shop", Orders.Cover).Touchable().AddLabel("Words", "Loading...", 0.6f);
        // SaveValues counts from 1, and DirectPlay takes the one off again when it opens a toy:
        // card 4 reads 5 and shows model 4.
        return scene.Add("Maker").With(new ColorGet(), new PrefColor(), new Test { SaveValues = [.. Enumerable.Range(1, ToyDesigns.All.Count)] }).Attach(new MainScript
        {
            Comp = scene.Child("Praise/particles_set_2").Emitter,
            TextObj = counter,
            CoinText = counter.Child(1).Label,
            SoundObj = scene.AddButton("Music", "kit/button-music-on", music.Soundmethod).At(-3.2f, 2.64f).Scaled(0.8f).With(new Overlay(), music).Inactive(),
            LoadingSceneActive = loading,
            DeformObjMain = scene.Add("DeformObjMain"),
            ClickNext = scene.AddSound("ClickNext", "kit/click-2").Speaker,
            ColorComp = scene.AddSound("ColorComp", "kit/fanfare").Speaker,
            Click = scene.AddSound("Click", "kit/sparkle").Speaker,
        });
    }

    private static Portrait[] AddToys(Node scene, MainScript main)
    {
        var models = Showroom.MakeAtOnce(ToyDesigns.All.Count, toy => ToyDesigns.All[toy].Model);
        var holder = scene.Add("DeformObj");
        foreach (var (design, model) in ToyDesigns.All.Zip(models))
        {
            // This one array goes to the finished toy, its AddMaterial and the paintable parts,
            // which is what keeps their colours the same.
            var materials = model.NewMaterials();

            // The finished toy's pivot is its face, a little below its middle, so that the pop when it is done grows it about
            // the face and keeps the face in the picture.
            var middle = model.Mesh.Bounds.Min.Y + (model.Mesh.Bounds.Size.Y * FaceHeight);
            // The mesh moves by -middle and the node by middle * ToySize, so the toy stays where
            // it was and only its pivot changes. For a mesh from -0.5 to 0.5, middle is -0.22: the
            // mesh goes up 0.22 and the node down 0.429, which is 0.22 * 1.95.
            var mesh = model.Mesh.Placed(Matrix4x4.CreateTranslation(0, -middle, 0));
            // The collider starts off and is switched by ShowModel. The short preview in
            // SaveColorNew sets only Active, so the collider stays off during it.
            var toy = holder.AddSolid(design.Name, mesh, materials).At(0, middle * ToySize).Scaled(ToySize).Inactive().With(
                new MeshCollider(mesh) { Enabled = false },
                new AddMaterial { Almat = materials },
                new Squishyfier { pressure = 0.35f, stiffness = 0.035f, pressureMantissa = 1.6f, maxDeformation = 0.42f, radius = 1.5f },
                new DownObj());
            toy.Layer = SquishyLayer;

            // The lists show the saved colours before any model has started.
            toy.Get<AddMaterial>().GetColorValues();
            // Both arrays grow in the same pass, so SaveObj picks the same toy in each.
            main.DeformObj = [.. main.DeformObj, toy];
            main.ColorObjs = [.. main.ColorObjs, AddPaintable(main.DeformObjMain, design, materials).With(new GivesWayTo(toy))];
        }

        // The studio's floor is a turntable, which turns slowly by itself, and faster with a swipe; a drag that begins on the toy is left free to squish it.
        holder.With(new rotatecamera());
        // Off except while the turntable is held: the two handlers below switch it on at the press
        // and off at the release.
        var swipe = new CubeSwipe { cube = holder, Enabled = false };
        var studio = scene.AddBackdrop("squishy/studio", "Studio").Inactive()
            .With(new SquishyRaycaster { squishyLayerMask = 1 << SquishyLayer }, swipe);
        studio.Add("Shadow", "squishy/shadow").At(0, Floor);
        var turntable = studio.Add("Turntable").At(0, 0.4f, 4).Touchable(14, 8.4f).Attach(new Button { Gives = false });
        turntable.WentDown += () => swipe.Enabled = true;
        turntable.WentUp += () => swipe.Enabled = false;
        // The studio must come first: MainScript treats 0 as the view of the models and 1 as the
        // list.
        main.cams = [studio, scene.AddBackdrop("squishy/shop", "Shop")];
        // Child 0 is the stand, which AddPaintable adds before the parts.
        main.Baseofobjs = [.. main.ColorObjs.Select(toy => toy.Child(0))];
        // Done after the loop, when the materials already hold the saved colours. It uses the
        // model's own mesh, not the one moved to the new pivot.
        return Showroom.MakeAtOnce(models.Length, toy =>
            new Portrait(main.DeformObj[toy].Name, models[toy].Mesh, 1).Paint(main.DeformObj[toy].Get<MeshView>().Materials));
    }

    private static ToyShelf AddList(Node scene, MainScript main, Portrait[] portraits)
    {
        var list = scene.AddWidgets("List");
        var plate = list.AddPlate("Plate", 8.3f, 4.05f).At(0, 0.1f);
        // The window holds four cards by two. MainScript finds it by its name to scroll it at the
        // start.
        var view = list.AddScrollView("Scroll", new(ToyShelf.Cell.X * 4, ToyShelf.Cell.Y * 2), default);
        view.Node.At(0, 0.12f);
        // A lazy query: the cards are built when they are spread into the shelf at the end, and
        // going through it a second time would build them again.
        var cards = portraits.Select((portrait, toy) =>
        {
            var card = view.Content.Add($"Play{ToyDesigns.All[toy].Name}", $"kit/card.{CardColors[toy % CardColors.Length]}", Orders.Button);
            card.Add("Picture", portrait.Sprite).Scaled(1.02f);
            return card.Scaled(1.27f).OnClick(() => main.DirectPlay(toy));
        });
        var paint = AddWideButton(list, "paint", "pink", "squishy/palette", "Paint", main.ColorOpenBtn).At(-1.55f, -2.42f);
        var pens = AddWideButton(list, "pens", "sky", "pens/icon", "Pens", () => Load("PenShop")).At(1.55f, -2.42f);
        var coins = list.AddCoinCounter("Savings");
        coins.Child(1).With(new ShowsTotal());
        // Exactly six, matching ListObjects in MainScript, which hides and shows them as one
        // group.
        main.colorEanb = [list.AddTitle("Squishy Maker"), plate, view.Node, paint, pens, coins];
        return view.Node.Attach(new ToyShelf { Cards = [.. cards], Portraits = portraits });
    }

    /// <summary>
    /// Callers wrap around with the remainder, so toy 7 is yellow. Each name also needs a card and
    /// a gift box picture.
    /// </summary>
    private static string[] CardColors => ["pink", "mint", "yellow", "sky", "violet"];

    private static Node AddWideButton(Node parent, string name, string palette, Sprite icon, string words, Action action)
    {
        var button = parent.Add(name, $"kit/pill.{palette}", Orders.Button).OnClick(action);
        button.Add("Icon", icon).At(-0.8f, 0.08f);
        button.AddLabel("Words", words, 0.34f, width: 1.35f).At(0.4f, 0.03f);
        return button;
    }
}
