/*
 * Spawns heroes from their templates into a running rig, plays motions on them frame by frame, and
 * reads back animator states, joint and muzzle positions, and mesh sizes. Spawn puts a hero into
 * the scene, and AddBattleCamera sets the scene up for battle. Tests that tell battle from lobby
 * keep one hero at the origin and place a second at (-2000, 200, 0), then run at least one frame
 * before they measure.
 */
namespace Qaro.Tests;

public sealed class HeroModelTests : IDisposable
{
    // Software GL pays for every vertex, and a brawl can put ten heroes on the screen.
    private const int MostVertices = 3400;

    /// <summary>
    /// xUnit creates a new instance for each test case, so the cases do not share a scene. The
    /// tests leave their heroes and cameras in place and rely on Dispose to end the rig.
    /// </summary>
    private readonly GameRig rig = new GameRig().Start(StartUpStep.Services);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("Bram")]
    [InlineData("Wren")]
    [InlineData("Orrin")]
    [InlineData("Magmaw")]
    [InlineData("Gloomwing")]
    public void Every_motion_has_a_state(string name)
    {
        var animator = Spawn(name).Get<Animator>();
        foreach (var motion in Enum.GetValues<MotionState>().Where(motion => motion != MotionState.None))
        {
            // One animator goes through the motions in turn, so each trigger has to work from
            // whatever state the previous one left, and a single frame has to be enough to get
            // there.
            animator.SetTrigger($"{motion}");
            rig.Step();
            Assert.Equal($"{motion}", animator.State.Name);
        }
    }

    [Fact]
    public void The_weapon_type_picks_the_attack_and_other_blades_swing_like_swords()
    {
        var animator = Spawn("Bram").Get<Animator>();

        Assert.Distinct([AttackWith(WeaponType.Sword), AttackWith(WeaponType.Arch), AttackWith(WeaponType.Wand)]);
        // Same compares references: an axe has to get the very clip object of the sword, not an
        // equal copy.
        Assert.Same(AttackWith(WeaponType.Sword), AttackWith(WeaponType.Axe));

        Clip AttackWith(WeaponType type)
        {
            animator.SetInteger("WeaponType", (int)type);
            // The type has to be set before Play, because the clip is read straight afterwards
            // with no frame in between.
            animator.Play("Attack1");
            return animator.State.Clip;
        }
    }

    [Theory]
    [InlineData("Victory", "Stand")]
    [InlineData("Attack3", "Stand")]
    [InlineData("Die", "Die")]
    [InlineData("Defeated", "Defeated")]
    [InlineData("Skill2", "Skill2")]
    public void A_motion_settles_or_lasts(string trigger, string later)
    {
        // Three seconds outlast Victory and Attack3, which fall back to Stand, while Die, Defeated
        // and Skill2 have to be still in their own state by then.
        var animator = Spawn("Bram").Get<Animator>();
        animator.SetTrigger(trigger);
        rig.Run(3);
        Assert.Equal(later, animator.State.Name);
    }

    [Fact]
    public void Legs_walk_on_under_an_attack()
    {
        var (standing, walking) = (Spawn("Bram"), Spawn("Bram"));
        // Only this hero gets weight on layer 1, so a difference between the two comes from that
        // layer.
        walking.Get<Animator>().SetLayerWeight(1, 1);
        foreach (var hero in (SceneObject[])[standing, walking])
            hero.Get<Animator>().SetTrigger("Attack1");
        rig.Run(.33f);

        // The arm has to match exactly, since the leg layer may not touch it, while the legs have
        // to be more than 30 apart around X.
        Assert.Equal(Turn(standing, Joints.RightArm), Turn(walking, Joints.RightArm));
        Assert.True(MathF.Abs(Turn(standing, Joints.RightLeg).X - Turn(walking, Joints.RightLeg).X) > 30);

        static Vector3 Turn(SceneObject hero, string joint) => hero.FindChild(joint)!.LocalAngles;
    }

    [Fact]
    public void A_hero_leans_under_the_battle_camera_but_not_on_the_lobby_stage()
    {
        AddBattleCamera();
        var (fighter, posing) = (Spawn("Bram"), Spawn("Bram").At(-2000, 200, 0));
        // Facing along X keeps the hero's own forward direction out of Z, so a head offset in Z
        // can only be a lean that follows the camera.
        fighter.Forward = Vector3.UnitX;
        rig.Step();

        Assert.True(Neck(fighter).Z > .3f);
        Assert.Equal(0, Neck(posing).Z, .02f);

        static Vector3 Neck(SceneObject hero) => hero.FindChild(Joints.Head)!.Position - hero.Position;
    }

    [Theory]
    [InlineData("Wren", "002", 1, .8f)]
    [InlineData("Orrin", "skin_planet", 1, .8f)]
    [InlineData("Gloomwing", "boss", 1.1f, 2.2f)]
    public void Shots_leave_on_the_line_of_aim_whatever_the_pose(string name, string weapon, float height, float ahead)
    {
        AddBattleCamera();
        var hero = Spawn(name);
        hero.Forward = Vector3.UnitX;
        // The weapon hangs on the hand joint and would swing with it, yet its muzzle has to hold
        // its place while the attack plays.
        var muzzle = Templates.Find($"Templates/Weaps/{weapon}")!
            .Instantiate(hero.FindChild("Bip001 Prop1/weaponParent")).FindChild("bulletPos")!;
        hero.Get<Animator>().SetTrigger("Attack3");
        rig.Run(.3f);

        // The hero stands at the origin and faces X, so ahead is read as X and height as Y.
        // Gloomwing's muzzle, for example, has to be within 0.01 of (2.2, 1.1, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(ahead, height, 0), muzzle.Position), .01f);
    }

    [Fact]
    public void Heroes_in_battle_are_light_enough_to_draw()
    {
        AddBattleCamera();
        var heroes = HeroModels.Heroes.Select(model => Spawn(model.Design.Name)).ToList();
        rig.Step();

        // The limit is per hero, not for the group: ten heroes may reach 34,000 vertices together.
        // The lower bound of 1 catches a hero that shows no mesh.
        Assert.All(heroes, hero =>
            Assert.InRange(hero.AllBelow<MeshView>().Sum(view => view.Mesh.Vertices.Count), 1, MostVertices));
    }

    [Theory]
    [InlineData("Zephra", "004")]
    [InlineData("Wren", "skin_melon")]
    public void A_weapon_in_hand_has_fewer_sides_in_battle_than_on_the_lobby_stage(string name, string weapon)
    {
        AddBattleCamera();
        var (fighter, posing) = (Spawn(name), Spawn(name).At(-2000, 200, 0));
        var views = new[] { fighter, posing }.Select(hero => Templates.Find($"Templates/Weaps/{weapon}")!
            .Instantiate(hero.FindChild(Joints.WeaponMount)).Get<MeshView>()).ToList();
        rig.Step();

        var (inBattle, onStage) = (views[0].Mesh.Indices.Count, views[1].Mesh.Indices.Count);
        // A stage mesh with 1,000 indices allows at most 700 in battle.
        Assert.InRange(inBattle, 1, onStage * 0.7);
        // On the stage the design's own mesh has to be in use, not a reduced one. Single also
        // fails if two designs share the key.
        Assert.Same(WeaponModels.Weapons.Concat(WeaponModels.Skins).Single(design => design.Key == weapon).Mesh, views[1].Mesh);
    }

    private static SceneObject Spawn(string name) => Templates.Find($"Templates/Heroes/{name}")!.Instantiate();

    private static void AddBattleCamera() =>
        Scenes.Spawn(new SceneObject()).Add(new Camera()).Look(new Vector3(0, 21, -16), default);
}
