/*
 * Checks what the player is told, and how he gets out, when the match server cannot have its port.
 * A plain listener takes a port first, and a settings file written before the game starts gives
 * the match server that same port. The test then follows the news outward, from the server's state
 * to the logged warning and the room's own text. Last it starts a search and leaves the room
 * twice, by Escape and by the close button, reopening it in between through Open.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Brontal.Server;
using Brontal.Tests.Shared;

namespace Brontal.Tests;

/// <summary>The duel's waiting room, on a machine where another program already holds the match port.</summary>
public class WaitingRoomTests
{
    private const WindowID Room = WindowID.WindowID_MatchDefenceTime;

    [Fact]
    public void A_taken_port_is_named_with_its_setting_and_Escape_or_the_close_button_leave_the_room_and_its_search()
    {
        using var squatter = new TcpListener(IPAddress.Loopback, FreePorts.Next());
        squatter.Start();
        // The port is read from the bound socket, so the settings name the very port that is held.
        int port = ((IPEndPoint)squatter.LocalEndpoint).Port;
        using var machine = new Scenario();
        var settings = new Dictionary<string, object>
        {
            [EmbeddedServer.TestersSetting] = true,
            [NetSettings.MatchAddress] = "127.0.0.1",
            [NetSettings.MatchHost] = "127.0.0.1",
            [NetSettings.MatchPort] = port,
        };
        File.WriteAllText(Path.Combine(machine.DataFolder, Settings.FileName), JsonSerializer.Serialize(settings));

        machine.Play(game =>
        {
            var warnings = new List<string>();
            Log.Message += (text, _, kind) =>
            {
                // Messages may be logged from another thread than the test's, so the list is
                // locked both here and where it is read.
                if (kind == LogKind.Warning)
                    lock (warnings)
                        warnings.Add(text);
            };
            game.LogIn();
            game.PassTutorial();
            WindowUI.CloseWindow(WindowID.WindowID_Login);
            game.WaitUntil(() => MatchServing.TakenPort == port, what: "the match server to find its port taken");
            lock (warnings)
                Assert.Contains(warnings, line => line.Contains($"{port}") && line.Contains("\"match.port\""));
            Assert.False(File.Exists(Path.Combine(game.DataFolder, "server", EmbeddedServer.JoinSettingsFile)));

            var room = Open(game);
            Assert.True(room.Text_Stranded.Node.ActiveInHierarchy, "the room does not say why nobody comes");
            Assert.Contains($"{port}", room.Text_Stranded.text);
            Assert.Contains("\"match.port\"", room.Text_Stranded.text);

            // The program on the port never answers, so the search would wait for ever.
            var socket = MatchDefenceTimeSocketCtrl.Instance!;
            game.Press(room.Button_Match);
            // The search must be seen under way first; otherwise the closed state after Escape
            // would prove nothing.
            Assert.Equal(MatchDefenceTimeSocketCtrl.ConnectState.eConnecting, socket.State);
            game.Tap(Key.Escape);
            game.Wait(0.3f);
            Assert.False(WindowUI.IsWindowOpened(Room), "Escape did not leave the waiting room");
            Assert.Equal(MatchDefenceTimeSocketCtrl.ConnectState.eClose, socket.State);

            room = Open(game);
            game.Press(room.Button_Close);
            game.Wait(0.3f);
            Assert.False(WindowUI.IsWindowOpened(Room), "the close button did not leave the waiting room");
            // Back at the main screen the back key is the main screen's again.
            Assert.True(WindowUI.IsWindowOpened(WindowID.WindowID_Main));
        });
    }

    private static MatchDefenceTimeUICtrl Open(GameDriver game)
    {
        game.OpenByDebugPanel((int)Room);
        // The debug panel that opened the room is closed, so that it is not left open beside the
        // room when Escape is tapped.
        WindowUI.CloseWindow(WindowID.WindowID_SettingDebug);
        var room = game.WaitFor<MatchDefenceTimeUICtrl>();
        game.Wait(0.3f);
        return room;
    }
}
