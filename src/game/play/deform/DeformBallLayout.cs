/*
 * Builds the squeezing scene, in which one input component on the camera pushes both the ball and
 * the cube. MainDeform puts the chosen skin on the ball and handles the way back to the choice.
 * FollowMouse keeps score, moves the sparkles and starts the coin, whose clip ends in
 * MixingStop.Theeepa1.
 */
namespace Gloop.Game;

/// <summary>The squeeze ball, and a jelly cube beside it.</summary>
public sealed class DeformBallLayout : Layout
{
    private static readonly Vector2 BallPlace = new(-0.75f, -0.1f);

    public override string Name => "DeformBall";

    public override void Build(Node scene)
    {
        scene.AddBackdrop("squishy/studio");
        scene.Add("Shadow", "squishy/shadow").At(BallPlace.X + 0.1f, -1.95f).Scaled(0.9f);
        scene.Add("Shadow", "squishy/shadow").At(2.65f, -2.05f).Scaled(0.7f);
        // MeshView is listed first because GridMesh.Generate hands it the mesh that
        // MeshDeformer.OnStart later takes.
        var ball = scene.Add("Ball").At(BallPlace).Scaled(1.9f)
            .With(new MeshView(null, new Material(Color.White)) { Order = Showroom.ModelOrder }, new CubeSphere(20), new MeshDeformer());
        var cubeHolder = scene.Add("CubeHolder").At(2.6f, -1.1f).Then(it => it.LocalRotation = Turns.FromAngles(new(-18, 0, 0)) * Turns.FromAngles(new(0, 32, 0)));
        // One material for each of GridMesh's sub-meshes, in its order: the faces across z, across
        // x, then across y.
        var sides = new MeshView(null, new Material("#7fe3ff"), new Material("#ff9fd0"), new Material("#ffe66b")) { Order = Showroom.ModelOrder };
        // The cube grows from its corner, so it is moved back by half its width, 14 * 0.12 / 2 =
        // 0.84, to let the holder turn it about its middle.
        cubeHolder.Add("Cube").At(-0.84f, -0.84f, -0.84f).Scaled(0.12f).With(sides, new RoundedCube(14, 14, 14, roundness: 4), new MeshDeformer { springForce = 32 });
        Scene.Camera.Node.With(new MeshDeformerInput { force = 15 });
        var main = scene.Add("Main").Attach(new MainDeform { Deform = [.. DeformChoiceLayout.Skins.Select(skin => (Sprite)$"deform/skin-{skin}")], DeformObj = ball });
        scene.AddHome(() =>
        {
            // MainDeform.OnStart paused the music, so leaving has to start it again.
            Music.Speaker.PlayIfSilent();
            Load(Exits.Hub);
        });
        scene.AddButton("back", "kit/button-back", main.Next).At(-4, -2.4f).With(new Overlay());
        var trail = AddTrail(scene);
    }

    private static FollowMouse AddTrail(Node scene)
    {
        var counter = scene.AddCoinCounter("Score");
        var coin = scene.Add("Coins", "kit/coin", Orders.Sparks).With(new Overlay()).Off<Picture>();
        void Fly(Node node, float t)
        {
            node.Picture.Enabled = true;
            // The sine term lifts the straight path by 0.5 halfway and by nothing at either end.
            node.Point = Vector2.Lerp(BallPlace + new Vector2(1, 1.5f), counter.Child(0).Point, t) + new Vector2(0, 0.5f * float.SinPi(t));
        }

        coin.Animated(new Clip(0.35f, Fly, Loops: true).AtEnd(coin.Attach(new MixingStop()).Theeepa1));
        var sparkles = new Emitter
        {
            Sprites = ["kit/spark", "kit/star-white"],
            Colors = [Color.White, "#fff3a8"],
            Order = Orders.Sparks,
            Rate = 24,
            Loops = true,
            Size = (0.15f, 0.3f),
            Spin = 150,
        };
        return scene.Add("Trail").With(sparkles).Attach(new FollowMouse
        {
            Score = counter.Child(1).Label,
            ballValue = 2,
            Coins = coin,
            Coinsound = scene.AddSound("Coinsound", "kit/coin").Speaker,
            SlimeSound = scene.AddSound("SlimeSound", "kit/knead").Speaker,
        });
    }
}
