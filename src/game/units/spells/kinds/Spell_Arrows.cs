/*
 * Fires one MotarBullet with the power and the range, then sends the rim and scattered arrows
 * through ShowArrow, which passes no power on.
 */
namespace Vornikade.Game.Units;

/// <summary>A volley of arrows: one deals the damage to the whole area, and fourteen show how wide it is.</summary>
public sealed class Spell_Arrows : ProjectileSpell
{
    private const int RimArrows = 8;
    private const int ScatteredArrows = 6;

    protected override void FirstAbility() => Start_Arrow();

    private void Start_Arrow()
    {
        tqWeaphonMgr.Instance.GetArms<MotarBullet>("ArrowElf")
            ?.FireArrow(vCheckStPos, vCheckEndPos, mnAttackPower, range, checkTeam, Reach);
        EffSoundMgr.Instance.GetAudio("EffSound_SpellArrow");
        for (int i = 0; i < RimArrows; i++)
        {
            // Eight steps of 45 degrees, from 0 to 315, each at the full range.
            ShowArrow(360f * i / RimArrows, range);
        }

        for (int i = 0; i < ScatteredArrows; i++)
        {
            // The angles step by 60 degrees, while each arrow draws its own radius.
            ShowArrow(360f * i / ScatteredArrows, Dice.Float(-range, range));
        }
    }

    private void ShowArrow(float yaw, float radius) =>
        ArrowFireFx.Shoot(vCheckStPos, vCheckEndPos + SuMathUtill.GetPos_YAxisRot(yaw, radius), Reach, isSpell: true, checkTeam);
}
