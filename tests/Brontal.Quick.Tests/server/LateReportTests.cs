using Brontal.Server;
using Microsoft.Data.Sqlite;
using static Brontal.Tests.Rewards;
using static GameProtocol.CCommonRespMsg;

namespace Brontal.Tests;

/// <summary>
/// Reports that reach the server long after later ids were answered: the game's queue holds them while the server is
/// away and through every battle, and a run's end carries the id drawn as the run started.
/// </summary>
public sealed class LateReportTests : IDisposable
{
    private const uint Waited = 1;
    private const uint LaterIds = 300;

    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_run_s_end_that_waited_while_hundreds_of_later_ids_were_applied_is_paid_once()
    {
        desk.LogIn();
        var run = () => RunsEnd(Waited, gold: 70, items: Item("won", Sickle));
        PlayOnWithoutIt();

        desk.Send(run());
        Assert.Equal((470, 1), Paid());
        desk.Send(run());
        Assert.Equal((470, 1), Paid());
        desk.Restart();
        Assert.Equal(Replies.Status(MSG_RESP_DATA_EXIST), desk.Send(run()));
        Assert.Equal((470, 1), Paid());
    }

    /// <summary>
    /// An older ledger let go of replies without keeping which ids it had applied, and refused every id up to where it had
    /// let go. Whatever it refused may have been applied, so it still is refused.
    /// </summary>
    [Fact]
    public void A_ledger_that_let_go_of_replies_without_their_ids_still_takes_all_up_to_there_as_applied()
    {
        desk.LogIn();
        PlayOnWithoutIt();
        uint horizon = LaterIds + 1 - Ledger.RepliesKept;
        desk.Restart(whileClosed: () => KnowOnlyAHorizon(desk.LedgerPath, horizon));

        Assert.Equal(Replies.Status(MSG_RESP_DATA_EXIST), desk.Send(RunsEnd(Waited, gold: 70)));
        Assert.Equal(Replies.Status(MSG_RESP_DATA_EXIST), desk.Send(Gift(horizon, gold: 1)));
        Assert.Equal(400, desk.Account().Gold.Amount);
        // Above it, the ids of the replies that are let go from now on are kept.
        desk.Send(Gift(LaterIds + 2, gold: 1));
        Assert.Equal(Replies.Status(MSG_RESP_DATA_EXIST), desk.Send(Gift(horizon + 1, gold: 1)));
        Assert.Equal(401, desk.Account().Gold.Amount);
    }

    /// <summary>
    /// A game killed before it heard its last answers sends those requests again as it starts, and draws its next ids a
    /// thousand above the last, from the word that its save keeps ahead of the counter. Each repeat gets its reply, items
    /// and all, however many sessions were killed so, and is not paid again.
    /// </summary>
    [Fact]
    public void A_request_whose_answer_a_crash_lost_gets_its_reply_after_the_counter_leaps_ahead()
    {
        const uint Leap = 1000;
        const int Sessions = 4;
        desk.LogIn();
        int gold = desk.Account().Gold.Amount;
        uint next = 10_000;
        List<(CReqItemPacket Request, byte[] Reply)> unheard = [];
        for (int session = 0; session < Sessions; session++)
        {
            for (int gift = 0; gift < 5; gift++)
                desk.Send(Gift(next++, gold: 1));
            var run = RunsEnd(next, gold: 70, items: Item($"won {session}", Sickle));
            unheard.Add((run, desk.Send(run)));
            next += Leap + 1;
        }
        desk.Send(Gift(next, gold: 1));
        desk.Restart();

        foreach (var (request, reply) in unheard)
            Assert.Equal(reply, desk.Send(request));
        Assert.Equal((gold + Sessions * (5 + 70) + 1, Sessions), Paid());
    }

    /// <summary>The game plays on and its gold wheel reports leave first, each under a later id and each worth 1.</summary>
    private void PlayOnWithoutIt()
    {
        for (uint id = Waited + 1; id <= Waited + LaterIds; id++)
            desk.Send(Gift(id, gold: 1));
        Assert.Equal((400, 0), Paid());
    }

    private (int Gold, int Sickles) Paid() =>
        (desk.Account().Gold.Amount, desk.Account().Bag.Items.Count(item => item.Id == Sickle));

    /// <summary>Stores the account as the older ledger did: a horizon, and no ids of the replies let go.</summary>
    private static void KnowOnlyAHorizon(string ledger, uint horizon)
    {
        using var connection = new SqliteConnection($"Data Source={ledger};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = """
            UPDATE accounts SET state = json_set(json_remove(state, '$.RepliesLetGo'), '$.RepliesDroppedThrough', $1);
            DELETE FROM replies WHERE trans_id <= $1
            """;
        command.Parameters.AddWithValue("$1", horizon);
        command.ExecuteNonQuery();
    }
}
