/*
 * Feeds damaged server replies to the running game, and bad requests to the running server. The
 * first test cycles through sample replies, mutates each one and delivers it straight to the game,
 * then logs in to show that the holdings recover. The second sends raw bodies past the game's own
 * client, and at the end makes the game itself meet a certificate that it does not expect.
 */
using System.Net;
using Brontal.Server;
using static Brontal.Server.RequestMutations;

namespace Brontal.Tests;

public class HostileFrameTests
{
    private const int Mutations = 10_000;

    [Fact]
    public void Mutated_replies_crash_nothing_and_the_next_login_undoes_them() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            string before = Holdings.Now();
            game.Reports.Allow("");
            // The server's real answers to every kind of request.
            var replies = Run(seed: 2, count: 0, fault: _ => { }).Samples;
            Assert.Equal(Types.Count, replies.Select(reply => reply.Type).Distinct().Count());
            // The fixed seed makes the mutations repeat from run to run, so a failure can be
            // reproduced.
            var dice = new Random(2);

            for (int i = 0; i < Mutations; i++)
            {
                var reply = replies[i % replies.Count];
                int callbacks = 0;
                bool taken = GameDriver.DeliverReply(reply.Type, Mutate(reply.Reply, dice), _ => callbacks++);
                // A reply that is taken calls back exactly once, and one that is turned away not
                // at all.
                Assert.Equal(taken ? 1 : 0, callbacks);
            }

            LocalSave.Instance.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            Assert.Equal(before, Holdings.Now());
        });

    [Fact]
    public void The_server_refuses_what_is_unsigned_or_oversized_and_the_game_a_wrong_certificate() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            using var client = new HttpClient(
                new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, _, _, _) => true }
            );
            // No signature headers are set here. Expecting a continue lets the server refuse by
            // the headers, before the body is sent.
            HttpStatusCode Send(byte[] body) =>
                client
                    .Send(
                        new(HttpMethod.Put, NetConfig.HttpPath)
                        {
                            Content = new ByteArrayContent(body),
                            Headers = { ExpectContinue = true },
                        }
                    )
                    .StatusCode;

            Assert.Equal(HttpStatusCode.Forbidden, Send(new CUserLoginPacket().buildPacket()));
            // One byte over the limit.
            Assert.Equal(HttpStatusCode.RequestEntityTooLarge, Send(new byte[ProtocolBuffer.MaxFrameLength + 1]));

            Settings.Set(NetSettings.PinnedHash, "00");
            Assert.Equal(NetFailure.NoAnswer, game.Ask(new CUserLoginPacket(), SendType.eUDP).errorid);
        });
}
