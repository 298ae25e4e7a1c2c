/*
 * Checks the damage, MP cost and turn use of the heroine's magic by playing it through Sparring,
 * whose foes never act and whose HP only her casts lower. Play sends the commands, waits for the
 * given number of her turns and itself asserts that she, the camera and the fog are as before, so
 * the tests here add just the numbers. Expected sums follow from the fixed powers in Sparring and
 * her 300 magic. Refused casts end no turn, so they go round Play and wait for the message
 * instead.
 */
namespace Lanternfell.Tests;

public sealed class HeroineMagicTests
{
    // A slot's power is its base plus its rate times her 300 magic. A spreading blast hits these foes twice with 65%.
    // Null: it depends on where the bystander stands.
    [Theory]
    [InlineData("mediaObj_0", 600, null, 40)]
    [InlineData("mediaObj_0+m#innc4ice", 1020, null, 40 + 2530)]
    [InlineData("mediaObj_2", 1780, null, 1740)]
    [InlineData("mediaObj_3", 6700, 6700, 12400)]
    [InlineData("mediaObj_3+m#innc4ice", 11390, 11390, 12400 + 2530)]
    [InlineData("mediaObj_4", 3050, 0, 2600)]
    [InlineData("mediaObj_8thunder", 2 * 806, null, 910)]
    [InlineData("mediaObj_9fire", 5 * 2 * 292 + 4 * 2 * 58, null, 2160)] // the first flame lights a burn
    [InlineData("mediaObj_10ice", 1600, 1600, 2580)]
    [InlineData("mediaObj_11,pass,pass,normalAttack", 3840 + 14400, 14400, 16600, 3)]
    [InlineData("mediaObj_12thunder,pass,pass,normalAttack", 3840 + 7800, 7800, 12400, 3)]
    [InlineData("mediaObj_13fire,pass,pass,normalAttack", 3840 + 7000, 7000, 12400, 3)]
    [InlineData("mediaObj_14ice,pass,pass,normalAttack", 3840 + 7350, 7350, 12400, 3)]
    public void AMediumDoesItsDamageAndEndsTheTurnOnFootAndMounted(
        string commands,
        int target,
        int? bystander,
        int mp,
        int turns = 1
    )
    {
        // On foot and mounted must give the same sums. For the thunder of slot 8 that is 400 + 2.8
        // * 300 = 1240, of which 65% is 806 a hit.
        foreach (var game in (Sparring[])[new(), new(mounted: true)])
        {
            (long Target, long Bystander) lost = default;
            // Read as the turn ends, before a burn adds to it.
            game.Battle.TurnEnded += _ => lost = (game.TargetLoss, game.BystanderLoss);

            // A summon itself takes no turn, so "mediaObj_11,pass,pass,normalAttack" counts three.
            // The handler above runs at each turn's end, and the last reading is the one compared.
            game.Play(commands, turns);

            // A null bystander is replaced by its own reading and so matches whatever it lost.
            Assert.Equal((target, bystander ?? lost.Bystander), lost);
            Assert.Equal(mp, 40000 - game.Her.mp);
            Assert.DoesNotContain(game.World.Active<MediaEffect>(), left => left.Exists());
        }
    }

    [Fact]
    public void TheBowTiltsUpAtAFlyerAndSheStandsUprightAgain()
    {
        var game = new Sparring(foes: 1);
        game.Foe.cb.SetAgentOff();
        (game.Foe.cb.battlePosition, game.Foe.Owner.Position) = (2, game.Foe.Owner.Position + 3 * Vector3.UnitY);

        game.Play("mediaObj_2");

        Assert.Equal(1780, game.TargetLoss);
        // A level forward vector has no Y part, so a tilt left over from aiming at the raised foe
        // would show here.
        Assert.Equal(0, game.Heroine.Forward.Y, 0.001f);
    }

    [Fact]
    public void NoMoreThanTwoRocketsInARowArePlain()
    {
        var game = new Sparring();
        var hits = "";
        for (var shot = 0; shot < 9; shot++)
        {
            var before = game.TargetLoss;
            game.Play(Media.Rocket);
            // A plain rocket does 200 + 2 * 300 = 800 and adds "1", a double one adds "2". Any
            // other loss adds a fraction such as "1.5", which the pattern below rejects.
            hits += (game.TargetLoss - before) / 800.0;
        }

        Assert.Matches("^[12]{9}$", hits);
        Assert.Contains("1", hits);
        Assert.DoesNotContain("111", hits);
    }

    [Fact]
    public void TheSwordMeetsHalfOfTheDefenceAndTheHitAfterTheBowNone()
    {
        var game = new Sparring();
        game.Foe.magicDefRate = 0.5f;

        game.Play("mediaObj_4,mediaObj_2,mediaObj_0,mediaObj_0", 4);

        // Half of the 0.5 defence takes a quarter off the sword: 3050 * 0.75 = 2287. The bow meets
        // it all (1780 to 890), the orb right after the bow none (600), and the next orb all again
        // (300).
        Assert.Equal(2287 + 890 + 600 + 300, game.TargetLoss);
    }

    [Theory]
    [InlineData(Media.Orb, 39, "", Texts.NotEnoughMpForMagic)]
    [InlineData(Media.Meteor, 12399, "", Texts.NotEnoughMpForMagic)]
    [InlineData(DataSet.NoMagic, 40000, "", Texts.EmptyMagicSlot)]
    [InlineData(Media.Terrenord, 40000, "terrenord_2", Texts.SummonIsTheEnemy)]
    public void ARefusedCastCostsNeitherMpNorTheTurn(string medium, long mp, string foe, int text)
    {
        var game = new Sparring();
        // Leaves her exactly mp. The orb costs 40 and the meteor 12400, so 39 and 12399 are one
        // short.
        game.Her.EraseMp(40000 - mp);
        (game.Data.mediaList[0], game.Foe.myID) = (medium, foe);

        game.Battle.DoAct("magic_0");
        game.WaitUntil(() => game.Shows(text));
        game.WaitForMenu();

        Assert.Equal(mp, game.Her.mp);
        Assert.Empty(game.TurnsEnded);
    }

    [Fact]
    public void OneSummonChargesAtATimeAndIsLostWhenTheBattleEnds()
    {
        var game = new Sparring();
        // With turns at 0, Play returns while it is still her turn and the summon is charging.
        game.Play(Media.Sierra, turns: 0);
        var circle = game.World.Active<Emitter>().Single(e => e.Owner.Name.Contains("magicCircle_continue"));

        game.Choose(Media.Meteonix);
        game.WaitUntil(() => game.Shows(Texts.SummonAlreadyCharging));
        // Only the first summon is paid for; the refused one adds nothing to the 12400.
        Assert.Equal(12400, 40000 - game.Her.mp);

        game.Skills.EndBattle();
        game.Tick();
        Assert.False(circle.Exists() || game.Skills.CheckMagicSummon(Media.Meteonix));
    }

    [Theory]
    [InlineData(Media.Exceedrox)]
    [InlineData(Media.Meteonix)]
    public void ASummonSkipsAnEnemyThatIsGone(string medium)
    {
        var game = new Sparring();
        var gone = game.Battle.battleInfo[2];
        // battleInfo[2] is the bystander. It is felled and its object destroyed before the cast,
        // so the summon has to strike with one target missing.
        gone.GetDamage(gone.hp, "ignore");
        gone.Owner.Destroy();

        game.Play(medium + ",pass,pass,pass", 3);

        // The range takes in both summons: 7800 for Exceedrox and 7000 for Meteonix.
        Assert.InRange(game.TargetLoss, 7000, 9000);
    }

    /// <summary>
    /// The assertions are those inside Play: one turn of hers has ended and her menu is open again.
    /// </summary>
    [Fact]
    public void AMediumWithoutASpellEndsTheTurn() => new Sparring().Play("mediaObj_5");
}
