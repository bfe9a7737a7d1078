/*
 * Covers operations in the mission M9_2 that are refused, fail or complete only in part. Each test
 * builds a Trials with the items to hold, changes the fields of a placed operation where needed,
 * and then acts by script or by calling DoCompleteTween. Results are read from Sight: the message,
 * the recorded keys and the items.
 */
using QZ;
using TenthDoor.Workbench;
using static TenthDoor.Game.Tests.Mechanics.Trials;

namespace TenthDoor.Game.Tests.Mechanics;

public class OperationRefusalTests
{
    [Theory]
    [InlineData("Item", "TopTips_1074")]
    [InlineData("MeltTip", "TopTips_NotYet")]
    [InlineData("AnimatedBag", "TopTips_1074")]
    public void AWrongItemIsAnsweredInTheOperationsOwnWords(string name, string textId)
    {
        using var trials = new Trials("M9_2", Second);
        trials.Play($"use {Second} on {name}");
        Assert.Equal(textId.ToLanguage(), Sight.Message);
    }

    [Fact]
    public void AFailureDialogueIsHeardOnceAndThenGivesWayToTheMessage()
    {
        using var trials = new Trials("M9_2");
        var operation = Find("Item").Require<OperationItem>();
        (operation.m_FailedChatTextId, operation.m_FailedTopTextId) = ("C9001", "TopTips_1129");
        trials.Play("tap Item");
        // The dialogue takes the place of the message on the first tap; its key is then recorded,
        // so the next tap falls through to the message.
        Assert.Equal((true, null), (Sight.IsDone("C9001"), Sight.Message));

        trials.Play("tap Item");
        Assert.Equal("Wrong number.", Sight.Message);
    }

    [Fact]
    public void AFailedExchangeRecordsTheOtherKeysButNotItsOwnAndFreesInput()
    {
        // No items are held, so the exchange cannot take First and fails. The operation's own key
        // must stay unset, or it could not be tried again.
        using var trials = new Trials("M9_2");
        trials.Game.ToleratesErrors = true;
        var operation = Find("Staged").Require<OperationBase_new>();
        (operation.m_DeleteItemNames, operation.m_SaveOperationName) = ([First], ["Other"]);
        operation.DoCompleteTween();
        trials.Play("wait 1");
        Assert.Equal((false, true, false), (operation.m_Value, Sight.IsDone("Other"), UIRoot.Instance.CantClick));
    }

    [Fact]
    public void AToolIsKeptUntilEverythingThatItServesIsDone()
    {
        using var trials = new Trials("M9_2", First, Second);
        DataMgr.SaveDo("Near");
        var operation = Find("Staged").Require<OperationBase_new>();
        // Near is recorded and Far is not, so First has served its purpose and goes, while Second
        // is still needed and stays.
        operation.m_DeleteItems =
        [
            new() { m_ItemName = First, m_KeyCompletes = ["Near"] },
            new() { m_ItemName = Second, m_KeyCompletes = ["Near", "Far"] },
        ];
        operation.DoCompleteTween();
        trials.Play("wait 1");
        Assert.Equal([Second, Prize], Sight.Items.Order());
    }
}
