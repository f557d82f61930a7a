/*
 * Drives HttpGateway against a listener on the loopback interface, so that a test decides each
 * byte of the answer and needs no outside network. The local time host is the exception: it is
 * answered from the clock, already completed, with no connection made. Failures are expected as a
 * reply with an Error, not as an exception.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace CinderMill.Desktop.Tests;

public sealed class HttpGatewayTests : HostTest
{
    [Fact]
    public void The_local_time_host_answers_at_once_with_the_local_time()
    {
        using var http = new HttpGateway(Clock);

        var reply = http.Get(GameSettings.LocalTimeHost + "/timezone");

        Assert.True(reply is { IsCompleted: true, Result: { Text: "2030-05-18 06:30:05", Error: null } });
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nnoon", true)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=x\r\nContent-Length: 4\r\n\r\nnoon", true)]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 4\r\n\r\nnoon", false)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 40\r\n\r\nnoon", false)]
    [InlineData("babble\r\n\r\n", false)]
    public async Task Only_a_whole_successful_answer_is_a_success(string answer, bool isSuccess)
    {
        using var server = Listen();
        using var http = new HttpGateway(Clock);

        var request = http.Get($"http://{server.LocalEndpoint}/timezone");
        // The request is already under way but not awaited yet: awaiting it before the answer is
        // written would only run into the gateway's patience.
        using (var client = await server.AcceptTcpClientAsync())
        {
            using var reader = new StreamReader(client.GetStream());
            Assert.Equal("GET /timezone HTTP/1.1", await reader.ReadLineAsync());
            // Leaving the block closes the connection, so the answer that promises 40 bytes and
            // sends 4 ends short instead of waiting for more.
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
        }

        Assert.Equal(isSuccess, await request is { Text: "noon", Error: null });
    }

    [Fact]
    public async Task A_silent_host_and_a_bad_address_give_errors_and_no_exception()
    {
        using var server = Listen();
        // The listener never accepts, so the connection can open but no answer comes, and the
        // short patience has to end the request.
        using var http = new HttpGateway(Clock, patience: TimeSpan.FromMilliseconds(50));

        Assert.NotNull((await http.Get($"http://{server.LocalEndpoint}/")).Error);
        Assert.NotNull((await http.Get("no address")).Error);
    }

    private static TcpListener Listen()
    {
        // Port 0 lets the system pick a free port, which the tests read back from LocalEndpoint.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        return server;
    }
}
