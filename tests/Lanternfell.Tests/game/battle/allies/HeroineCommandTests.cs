/*
 * Runs the heroine's own commands in Sparring battles and checks damage, MP cost, refusals and
 * what is left behind afterwards. Play chooses a comma-separated list of commands and waits for
 * the given number of turns, while Choose and the Wait methods let a test look in between. Losses
 * are totals since the battle began, so a row with several commands expects their sum. Story
 * switches must be set before the gold command whose form they decide.
 */
namespace Lanternfell.Tests;

public sealed class HeroineCommandTests
{
    // A spreading blast hits a foe of size 2 twice, with 65% each. Null: it depends on where the bystander stands.
    [Theory]
    [InlineData("normalAttack", 3840, 0, 0)]
    [InlineData("doubleAttack", 2 * 2160 + 2 * 1560, 2 * 1560, 0)]
    [InlineData("skyAttack", 1000, 2400, 0)]
    [InlineData("verticalAttack", 7500, 0, 2000)]
    [InlineData("speedAttack", 15 * 550 + 6000, 0, 0)]
    [InlineData("nail_1,normalAttack", 4608, 0, 2500)]
    [InlineData("nail_1,verticalAttack,verticalAttack", 8700 + 7500, 0, 2500 + 2 * 2000, 2)]
    [InlineData("nail_2,normalAttack", 3840 + 2 * 487, null, 900)]
    [InlineData("nail_3,nail_4,nail_6", 750, 0, 1900 + 19000 + 400)]
    [InlineData("nail_4,skyAttack", 1000, 2400, 19000)]
    [InlineData("nail_5", 140600, 140600, 16000)]
    [InlineData("nukeCollabo", 2 * 2834, 2 * 2834, 0)]
    [InlineData("defence", 0, 0, 0)]
    [InlineData("gatherPower,skyAttack,skyAttack,skyAttack,skyAttack", 3200 + 2097 + 1550 + 1000, 4 * 2400, 0, 6)]
    [InlineData("nail_4,recoverMP_1", 0, 0, 19000 - 16000, 2)]
    [InlineData("nail_4,recoverMP_2", 0, 0, 0, 3)]
    [InlineData("gold,goldAttack,goldenSword", 1516800 + 50600, 0, 0, 2)]
    [InlineData("gold,goldMagic,goldenSpear", 2 * 17030, null, 0, 2)]
    [InlineData("gold,goldenShield,goldenEye", 19800, 19800, 0, 2)]
    public void ACommandDoesItsDamageAndEndsTheTurnOnFootAndMounted(
        string commands,
        int target,
        int? bystander,
        int mp,
        int turns = 1
    )
    {
        // A fresh battle for each stance, because losses, MP and buffs would otherwise carry over.
        // Being mounted must change none of the numbers. As an example of the rounding, the blast
        // of nail_2 is worth 750, and 65% of that is 487.5, cut to 487 for each of its two hits.
        foreach (var game in (Sparring[])[new(), new(mounted: true)])
        {
            game.Play(commands, turns);

            Assert.Equal(target, game.TargetLoss);
            // A null row compares the loss with itself and so passes whatever the bystander took.
            Assert.Equal(bystander ?? game.BystanderLoss, game.BystanderLoss);
            // This is the net cost from a full 40000: nail_4 takes 19000 and recoverMP_1 gives
            // back 16000, which leaves 3000 missing.
            Assert.Equal(mp, 40000 - game.Her.mp);
        }
    }

    [Theory]
    [InlineData("goldenSpear", 2 * 31849)] // 65% of 49000, in single precision
    [InlineData("goldenSword", 63400)]
    [InlineData("goldenEye", 37200)]
    public void TheSuperFormStrikesHarderAndGoesWithItsLastBlow(string weapon, int damage)
    {
        var game = new Sparring();
        // The switch lifts the sword from 50600 to 63400 and the eye from 19800 to 37200, compared
        // with the ordinary gold form.
        game.Data.switchList[Switches.SuperGoldForm] = true;

        game.Play("gold," + weapon);

        Assert.Equal(damage, game.TargetLoss);
        Assert.False(game.Skills.goldPowerMode || game.Skills.superGoldPlayerObj.Exists());
    }

    [Theory]
    [InlineData("normalAttack", 1, 40000, 40000, Texts.OutOfReach)]
    [InlineData("skyAttack", 3, 40000, 40000, Texts.OutOfReach)]
    [InlineData("verticalAttack", 0, 40000, 1998, Texts.NotEnoughMp)]
    [InlineData("speedAttack", 0, 40000, 3998, Texts.NotEnoughMp)]
    [InlineData("nail_4", 0, 40000, 18998, Texts.NotEnoughMp)]
    [InlineData("nail_5", 0, 11998, 40000, Texts.NotEnoughHp)]
    [InlineData("nail_2,nail_2", 0, 40000, 40000, Texts.BuffAlreadyOn)]
    public void ARefusedCommandSaysWhyAndGivesTheMenuBack(string commands, int row, int hp, int mp, int text)
    {
        var game = new Sparring();
        (game.Foe.cb.battlePosition, game.Her.hp, game.Her.mp) = (row, hp, mp);
        // The fields were written directly, so the bars are brought up to date by hand.
        game.Her.SetBar();

        game.Choose(commands.Split(','));
        game.WaitUntil(() => game.Shows(text));
        game.WaitForMenu();

        // A refusal must not cost the turn. The row with nail_2 twice relies on this too: the
        // first nail takes effect without ending the turn, and the second is refused.
        Assert.Empty(game.TurnsEnded);
        Assert.Equal(0, game.TargetLoss);
    }

    [Fact]
    public void ABattleWonInTheSuperFormLeavesNothingOfItBehind()
    {
        var game = new Sparring();
        (game.Data.switchList[Switches.SuperGoldForm], game.Stats.maxGoldenWeaponTimes) = (true, 3);
        // The eye hits both foes, so with 1 HP each they fall together and the battle ends while
        // the super form still has a weapon use left.
        game.Foe.hp = game.Battle.battleInfo[2].hp = 1;

        game.Choose("nail_1", "gold", "goldenShield", "goldenEye");
        game.WaitUntil(() => !game.Battle.battleStart, atMost: 30);
        // Gives the clean-up after the victory time to remove the objects looked for below.
        game.Wait(1);

        Assert.All(["superGoldPlayerObj", "goldenShieldEffect"], name => Assert.Null(game.World.Find(name)));
        Assert.Equal(
            (Layer.Body, false, 0f),
            (game.Heroine.Layer, game.Skills.goldPowerMode, game.Skills.nailPowerEffect_1)
        );
    }

    [Fact]
    public void TheSpeedAttackGoesOnWithTheNextFoeWhenItsTargetFalls()
    {
        var game = new Sparring();
        game.Foe.hp = 550;

        game.Play("speedAttack");

        // The first of the fifteen blows of 550 kills the target; the other fourteen and the final
        // 6000 go to the bystander.
        Assert.Equal(14 * 550 + 6000, game.BystanderLoss);
    }

    [Fact]
    public void APlainHitHealsHerByWhatItTookUpTo7Percent()
    {
        var game = new Sparring();
        game.Her.hp = 1000;

        game.Play("normalAttack");

        // The hit deals 3840, but 7% of her 40000 HP is 2800, and the smaller amount counts.
        Assert.Equal(1000 + 2800, game.Her.hp);
    }

    [Fact]
    public void TheFourthNailFadesOverFourTurns()
    {
        var game = new Sparring();
        // With no turns to wait for, the nail is only cast, and the first pass below shows its
        // full strength.
        game.Play("nail_4", turns: 0);

        // Each turn multiplies the factor by 0.7. The fourth would be 0.96, below the neutral 1,
        // so it ends at 1.
        foreach (var factor in (float[])[2.8f, 1.96f, 1.372f, 1])
        {
            game.Play("pass");
            Assert.Equal(factor, game.Skills.AgtEffect(), 0.001f);
        }
    }

    [Fact]
    public void HerFirstKindlingPointsAtTheSwordWhichThenDealsAFixedBlow()
    {
        var game = new Sparring();
        game.Data.switchList[Switches.SoulSystem] = false;

        game.Choose("gold");
        // The sign appears some time after the kindling, and the sword is chosen once it is there.
        game.WaitUntil(() => game.World.Find("signObj_button_goldenSword") is not null, atMost: 15);
        game.Choose("goldenSword");
        game.WaitForTurnEnd();

        // The same sword deals 50600 once the SoulSystem switch is on, as in the command table.
        Assert.Equal(374500, game.TargetLoss);
    }
}
