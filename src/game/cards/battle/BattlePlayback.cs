/*
 * Shows a battle whose rounds are all settled before the first is played. The page calls Reset on
 * opening, then DealCells and ComBtnStart once the fight begins; from there the steps chain
 * themselves through the banners' clash, the flash in WhileImage, the rounds in StartCombat and
 * finally ShowResult. Tweens go into the page's own set, and two BattleSide objects move the
 * widgets.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>
/// Brings in the combat view, resolves the battle and plays it back round by round. Its routines are the page's, so
/// closing the page abandons the battle without a result.
/// </summary>
internal sealed class BattlePlayback(UISelectTalent page)
{
    private const float BannerSeconds = 0.2f;
    private const int FlashSteps = 10;
    private const float FlashStepSeconds = 0.02f;
    private const float RowSeconds = 0.1f;

    // The beats of a round.
    private const float BeforeSpeech = 0.3f;
    /// <summary>
    /// Together with BeforeDamage this makes 0.9 seconds, the HitDelay after which SelectItem
    /// lowers its bar, so the cell and the damage number react together. Change them as a group.
    /// </summary>
    private const float BeforeTypes = 0.6f;
    private const float BeforeDamage = 0.3f;
    private const float DamageShown = 1;
    private const float BetweenRounds = 0.5f;

    /// <summary>
    /// Reads the page's widgets when built, so they must be assigned by then; the page creates this
    /// object on first use.
    /// </summary>
    private readonly BattleSide ours = new(
        page.tweens, page.JIList, page.JIRoleList, page.JIrole, page.JIpos, page.JIrolePos1, page.JIDialogBox,
        page.JIRoleText, page.JIRoleTypeIcon, page.JiATK, page.JiHpText, page.Jislider);

    private readonly BattleSide theirs = new(
        page.tweens, page.DILIst, page.DiRoleList, page.Dirole, page.Dipos, page.DirolePos1, page.DiialogBox,
        page.DiRoleText, page.DiRoleTypeIcon, page.DiATK, page.DiHpText, page.Dislider);

    public void Reset()
    {
        ours.Reset();
        theirs.Reset();
    }

    public void DealCells()
    {
        for (var i = 0; i < SelectTalentData.Slots; i++)
        {
            // Slots count from 1 and cells from 0, so cell 0 shows slot 1.
            ours.Deal(i, SelectTalentData.Current.GetCardId(i + 1));
            // A team with fewer enemies than slots yields 0 here, which hides the cell.
            theirs.Deal(i, page.R.ElementAtOrDefault(i)?.ID ?? 0);
        }
    }

    public void ComBtnStart()
    {
        (page.Choose.Active, page.Combat.Active) = (false, true);
        page.CardCombatCamera.Dizuo(false);
        (page.JIList.Position, page.DILIst.Position) = (page.JILIstPos1.Position, page.DILIstpos1.Position);

        var marks = page.PosLIst.Children;
        Clash(page.ComBule, marks[2], marks[0], null);
        // Only the red banner carries the next step, otherwise the flash and the fight would start
        // twice.
        Clash(page.ComRed, marks[3], marks[1], () => page.StartRoutine(WhileImage()));
    }

    private void Clash(Node banner, Node far, Node rest, Action? done)
    {
        banner.LocalPosition = new Vector3(0, banner.LocalPosition.Y, 0);
        page.tweens.Add(banner.MoveTo(far.Position, BannerSeconds))
            .OnComplete(() => page.tweens.Add(banner.MoveTo(rest.Position, BannerSeconds)).OnComplete(done));
    }

    /// <summary>The white flash that opens the fight.</summary>
    private IEnumerable<Wait> WhileImage()
    {
        // A float counter keeps the division fractional: the fill goes 0.1, 0.2 and so on to 1,
        // over about 0.2 seconds.
        for (var step = 1f; step <= FlashSteps; step++)
        {
            page.WhiteImage.FillAmount = step / FlashSteps;
            yield return Wait.Seconds(FlashStepSeconds);
        }

        page.tweens.Add(page.JIList.MoveTo(page.JiLIstPos.Position, RowSeconds))
            .OnComplete(() => page.BackBtn.Node.Active = !Guides.IsStartGuide);
        page.tweens.Add(page.DILIst.MoveTo(page.DiLIstPos.Position, RowSeconds));
        // Fight returns the full list of rounds at once; StartCombat only replays it.
        page.StartRoutine(StartCombat(CardFight.Fight(page.l, page.R)));
    }

    private IEnumerable<Wait> StartCombat(List<TeamFightData> datas)
    {
        for (var i = 0; i < datas.Count; i++)
        {
            var (left, right) = datas[i];
            // IsDospatch gives a slot from 1, or 0 for a card outside the crew. Slot 3 becomes
            // cell 2, and 0 is held at cell 0 instead of -1.
            var crewCell = Math.Max(0, SelectTalentData.Current.IsDospatch(left.CurrentEntity.ID) - 1);
            // Needs the round to hold an entry of page.R; a miss gives -1 and the roleMsgs lookup
            // below throws. roleMsgs is built from R in the same order, so one index serves both.
            var enemyCell = page.R.IndexOf(right.CurrentEntity);
            ours.StepIn(crewCell);
            theirs.StepIn(enemyCell);
            // Overwritten each time this enemy fights, so the result page gets the figures of its
            // last round.
            page.roleMsgs[enemyCell].HP = right.CurrentCardHP;
            page.roleMsgs[enemyCell].MaxHP = right.CurrentCardMaxHP;
            yield return Wait.Seconds(BeforeSpeech);

            ours.Speak(crewCell, left);
            theirs.Speak(enemyCell, right);
            yield return Wait.Seconds(BeforeTypes);

            ours.ShowType();
            theirs.ShowType();
            page.CardCombatCamera.Perform(crewCell, enemyCell, datas[i]);
            yield return Wait.Seconds(BeforeDamage);

            ours.ShowDamage(left);
            theirs.ShowDamage(right);
            yield return Wait.Seconds(DamageShown);

            ours.FallSilent();
            theirs.FallSilent();
            // After the last round the fighters stay in place behind the result.
            if (i == datas.Count - 1)
            {
                ShowResult(CardFight.IsVictory(datas));
                yield break;
            }

            ours.StepOut();
            theirs.StepOut();
            yield return Wait.Seconds(BetweenRounds);
        }
    }

    private void ShowResult(bool isVictory) => TapPages.Show<UICombatEnd>(result =>
    {
        if (!isVictory)
        {
            result.Fail(page.RoomId, page.roleMsgs, page.bazaar, page.isRoomid);
        }
        else if (page.Isopne)
        {
            // Isopne is set to true only in ExCombat, together with bazaar, which is why bazaar is
            // taken as present here.
            result.WinExtend(page.bazaar!, page.roleMsgs);
        }
        else
        {
            result.Win(page.RoomId, page.roleMsgs, page.isRoomid);
        }
    });
}
