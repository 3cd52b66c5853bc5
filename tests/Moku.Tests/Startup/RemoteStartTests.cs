/*
 * Starts the game against servers that answer wrongly, endlessly or not at all, and checks that
 * loading still ends or offers a retry. Settings are applied before InitGame or InitSDK, since
 * those read the server addresses and the forced failure. Most tests swap in a message handler
 * that hands out prepared answers, while the size tests use a real socket server, so that headers,
 * packing and hang-ups pass through the game's own client. The table test builds its archives from
 * the bundled tables.
 */
using System.IO.Compression;
using System.Net.Sockets;
using System.Net;
using System.Text;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>Start-up with an SDK, a configuration server or a table server that may misbehave.</summary>
[Collection(nameof(AloneOnTheNetwork))]
public sealed class RemoteStartTests
{
    const string ConfigSettings = """{"ConfigServer":"https://config.test/","ConfigAppFolder":"moku"}""";

    [Theory]
    [InlineData("""{"noticeCode":3,"noticeInfo":null,"FestivayActivityTime":null,"unknown":1}""", 3)]
    [InlineData("<html>", 0)]
    public void WhatTheConfigurationLacksKeepsItsDefault(string body, int noticeCode)
    {
        // A response is made anew for each request, since its content is a stream that one reader
        // may use up.
        var server = new Server(() => new(HttpStatusCode.OK) { Content = new StringContent(body) });
        using var game = TestGame.BeforeStart(http: server);
        GameSettings.Instance.Apply(ConfigSettings);

        game.Await(GameManager.Instance.InitGame());

        var config = GameManager.Instance.cloudConfig;
        Assert.Equal(["https://config.test/corvane/moku/conf/a_conf.json"], server.Requests);
        // A null in the answer must not replace the default, so noticeInfo stays an empty text. An
        // answer that is no JSON leaves every default, including a code of 0.
        Assert.Equal((noticeCode, "", 2), (config.noticeCode, config.noticeInfo, config.DiversionCount));
        Assert.Empty(config.FestivayActivityTime);
        Assert.False(GameManager.Instance.IsDiversionOffOn());
    }

    /// <summary>
    /// Each row gives a name, extra headers, a body and the notice code expected afterwards. A code
    /// of 0 means that the answer was refused and the default kept. The first row is about 900 KB,
    /// as its character takes three bytes in UTF-8; the packed one is small on the wire but unpacks
    /// to 64 MiB.
    /// </summary>
    public static TheoryData<string, string, byte[], int> Answers => new()
    {
        // Under the cap: read, and logged only at its start.
        { "near the cap", "", Encoding.UTF8.GetBytes($$"""{"noticeCode":4,"noticeInfo":"{{new string('莫', 300_000)}}"}"""), 4 },
        // Far over the cap, with no length given: the server streams until the client hangs up.
        { "endless", "", [], 0 },
        { "a packed bomb", "Content-Encoding: gzip\r\n", Packed(new byte[64 << 20]), 0 },
        { "bad packing", "Content-Encoding: gzip\r\n", [0x1f, 0x8b, 8, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9], 0 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void AConfigurationAnswerIsCappedAndOnlyItsStartIsLogged(string kind, string headers, byte[] body, int noticeCode)
    {
        using var server = new LocalServer(headers, body);
        // No handler is passed in, so the request goes through the game's real client to the
        // loopback port.
        using var game = TestGame.BeforeStart();
        var longest = 0;
        App.Current.Logged += entry => longest = Math.Max(longest, entry.Message.Length);
        GameSettings.Instance.Apply($$"""{"ConfigServer":"{{server.Address}}","ConfigAppFolder":"moku"}""");

        game.Await(GameManager.Instance.InitGame());

        Assert.True(GameManager.Instance.IsInit, kind);
        Assert.Equal(noticeCode, GameManager.Instance.cloudConfig.noticeCode);
        // Something must have been logged, yet no entry may exceed 1000 characters, although the
        // first row's answer has over 300,000.
        Assert.InRange(longest, 1, 1000);
        // Read to its end, the endless answer would come to 256 chunks of 64 KiB plus the headers,
        // just over 16 MiB. A client that drained it would therefore fail here.
        Assert.InRange(server.Sent, 1, 16 << 20);
    }

    [Fact]
    public void AnySdkFailureOffersARetryAndSuccessContinuesOnce()
    {
        using var game = TestGame.BeforeStart();
        var continued = 0;
        GameSettings.Instance.Apply("""{"ForcedFailure":"Init"}""");
        // The forced failure must lead to the message box and leave the continuation uncalled.
        GameManager.Instance.InitSDK(_ => { }, () => continued++);
        game.Run(5);
        Assert.True(UIManager.Instance.IsUIShow(UINames.MessageBoxPanel));
        Assert.Equal(0, continued);

        GameSettings.Instance.Apply("""{"ForcedFailure":"None"}""");
        UIManager.Instance.CloseUI(UINames.MessageBoxPanel);
        // The second attempt is started by the test itself, and the counter then shows one
        // continuation from both attempts together.
        GameManager.Instance.InitSDK(_ => { }, () => continued++);
        game.Run(5);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void ASilentServerDoesNotHoldUpLoading()
    {
        // A null answer makes a request that stays open until the client cancels it, so the game's
        // own time limit has to end the wait.
        using var game = TestGame.BeforeStart(http: new Server(() => null));
        GameSettings.Instance.Apply(ConfigSettings);

        game.Await(GameManager.Instance.InitGame());

        Assert.True(GameManager.Instance.IsInit);
        Assert.Null(GameManager.Instance.cloudConfig.SpringFestivalDate);
    }

    [Fact]
    public void AFailedTableDownloadIsRetriedWhenThePlayerClosesTheMessage()
    {
        // The bundles are made once the game runs, as its tables name their keys.
        var answers = new Queue<HttpResponseMessage>();
        // The queue is read when a request arrives, which lets the answers be added after the game
        // has been made.
        using var game = TestGame.BeforeStart(http: new Server(() => answers.Dequeue()));
        answers.Enqueue(new(HttpStatusCode.NotFound));
        answers.Enqueue(new(HttpStatusCode.OK) { Content = new StringContent("not an archive") });
        // This archive is sound but each table in it is an empty list, which has to count as a
        // failure like the two before it.
        answers.Enqueue(new(HttpStatusCode.OK) { Content = new ByteArrayContent(Bundle(_ => "[]")) });
        answers.Enqueue(new(HttpStatusCode.OK) { Content = new ByteArrayContent(Bundle()) });
        GameSettings.Instance.Apply("""{"TableServer":"https://tables.test"}""");

        var init = GameManager.Instance.InitGame();
        List<string> told = [];
        for (var failure = 0; failure < 3; failure++)
        {
            game.RunUntil(() => UIManager.Instance.IsUIShow(UINames.MessageBoxPanel));
            // Loading stays pending while the message is open. Closing it sends the next request,
            // which takes the next answer from the queue.
            Assert.False(init.IsCompleted);
            // The text is gathered before the box is closed, as its labels go with it.
            told.Add(string.Concat(UIManager.Instance.TopPopup!.Node.GetAll<Label>().Select(label => label.Text)));
            UIManager.Instance.CloseUI(UINames.MessageBoxPanel);
        }

        game.Await(init);
        Assert.True(GameManager.Instance.InitModels());
        // The bundle replaces the Version table with a row of its own, so this text shows that the
        // downloaded tables are in use and not the bundled ones.
        Assert.Equal("downloaded", VersionTable.Instance[1].Content);
        Assert.Contains("表为空", told[2]);
    }

    [Fact]
    public void RequestsCallBackWithTheBodyOrWithTheError()
    {
        var answers = new Queue<HttpResponseMessage>(
            [new(HttpStatusCode.Created) { Content = new StringContent("好") }, new(HttpStatusCode.NotFound)]);
        var server = new Server(answers.Dequeue);
        using var game = TestGame.BeforeStart(http: server);
        List<(int Code, string Text)> heard = [];

        GameManager.Instance.SendPostRequest("https://api.test/a", """{"名":1}""", (code, text) => heard.Add((code, text)));
        game.RunUntil(() => heard.Count == 1);
        GameManager.Instance.SendGetRequest("https://api.test/b", (code, text) => heard.Add((code, text)));
        game.RunUntil(() => heard.Count == 2);
        // This text is no valid address, so it cannot reach the server, whose two answers are used
        // up by now. The callback must still come, with -1.
        GameManager.Instance.SendGetRequest("no address", (code, text) => heard.Add((code, text)));
        game.RunUntil(() => heard.Count == 3);

        // A status of 201 is reported as 200 and a failed one as -1 with the reason as text, so
        // callers get success or failure rather than the exact status.
        Assert.Equal([(200, "好"), (-1, "HTTP 404 Not Found")], heard[..2]);
        Assert.Equal(-1, heard[2].Code);
        Assert.Equal([("application/json", """{"名":1}""")], server.Posted);
    }

    /// <summary>
    /// Builds an archive with one JSON file per table. With textOf each file gets the text it
    /// returns; without it, the Version table gets a marked row and the others their bundled text.
    /// </summary>
    static byte[] Bundle(Func<string, string>? textOf = null)
    {
        using var bytes = new MemoryStream();
        // The archive is closed before the bytes are taken, because its directory is written on
        // disposal. ToArray still works on the closed stream.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            // Named by the tables' keys, which a table whose file is named otherwise keeps.
            foreach (var table in TablesProxy.All)
            {
                var file = Path.Combine(MokuGame.Content.Folder, table.ResourcePath + ".json");
                var name = table.Key + ".json";
                using var entry = zip.CreateEntry(name).Open();
                var text = textOf?.Invoke(name) ?? (name == "Version.json" ? """[{"Id":1,"Content":"downloaded"}]""" : File.ReadAllText(file));
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }

    static byte[] Packed(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // Disposed before ToArray for the same reason: the last compressed bytes are written when
        // the stream closes.
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    /// <summary>
    /// A server on the loopback address that gives every request the same answer; an empty body is an endless one. It sends at most
    /// a few megabytes and stops after a few seconds, whatever the client does.
    /// </summary>
    // It serves from a thread of its own, since the thread pool may be starved by tests running beside it, and the game waits
    // only a few seconds for its configuration.
    sealed class LocalServer : IDisposable
    {
        /// <summary>
        /// Bounds the endless answer alone. A given body is sent whole, whatever its size.
        /// </summary>
        const int MaxSent = 16 << 20;
        static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(15);
        /// <summary>
        /// Port 0 lets the system choose a free port, which Address then reads back, so listening
        /// must have started before it is used.
        /// </summary>
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        readonly Thread serving;
        readonly System.Diagnostics.Stopwatch age = System.Diagnostics.Stopwatch.StartNew();
        /// <summary>
        /// Written by the serving thread and read by the test's thread, hence the interlocked
        /// access.
        /// </summary>
        long sent;

        public LocalServer(string headers, byte[] body)
        {
            listener.Start();
            serving = new Thread(() => Serve(headers, body)) { IsBackground = true, Name = "LocalServer" };
            serving.Start();
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

        public long Sent => Interlocked.Read(ref sent);

        /// <summary>
        /// Stopping the listener makes a waiting accept throw, which ends the serving thread. The
        /// join is limited, so a stuck thread cannot hang the test.
        /// </summary>
        public void Dispose()
        {
            listener.Stop();
            serving.Join(TimeSpan.FromSeconds(5));
        }

        void Serve(string headers, byte[] body)
        {
            try
            {
                // Clients are served one after another. The age is checked between them, while a
                // wait for the next client is ended by Dispose.
                while (age.Elapsed < Lifetime)
                {
                    using var client = listener.AcceptTcpClient();
                    using var stream = client.GetStream();
                    stream.WriteTimeout = stream.ReadTimeout = (int)Lifetime.TotalMilliseconds;
                    ReadRequest(stream);
                    // Without a Content-Length the client reads until the connection closes, which
                    // is what makes an empty body an endless one.
                    var length = body.Length > 0 ? $"Content-Length: {body.Length}\r\n" : "";
                    Send(stream, Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{headers}{length}Connection: close\r\n\r\n"));
                    if (body.Length > 0)
                        Send(stream, body);
                    else
                        for (var chunk = new byte[64 << 10]; Sent < MaxSent && age.Elapsed < Lifetime;)
                            Send(stream, chunk);
                }
            }
            catch (Exception error) when (error is IOException or SocketException or ObjectDisposedException or InvalidOperationException)
            {
                // The client hung up, or the test is over.
            }
        }

        static void ReadRequest(NetworkStream stream)
        {
            var seen = new List<byte>();
            // The header ends at an empty line, the bytes 13 10 13 10. Reading stops there, after
            // 8192 bytes or when the client closes, so a request body would be left unread.
            while (seen.Count < 8192 && !(seen.Count >= 4 && seen[^4..] is [13, 10, 13, 10]))
            {
                var one = stream.ReadByte();
                if (one < 0)
                    return;
                seen.Add((byte)one);
            }
        }

        void Send(NetworkStream stream, byte[] bytes)
        {
            stream.Write(bytes);
            // Counted after the write, so a chunk whose write fails is left out.
            Interlocked.Add(ref sent, bytes.Length);
        }
    }

    /// <summary>Gives the next answer; null is an answer that never comes.</summary>
    sealed class Server(Func<HttpResponseMessage?> answer) : HttpMessageHandler
    {
        public List<string> Requests { get; } = [];
        public List<(string? Type, string Body)> Posted { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            Requests.Add($"{request.RequestUri}");
            // The body is read during the call, while the request is still in use. A GET carries
            // no content and so adds no entry to Posted.
            if (request.Content is { } content)
                Posted.Add((content.Headers.ContentType?.MediaType, new StreamReader(content.ReadAsStream(cancellation)).ReadToEnd()));
            // Without an answer the task can end through cancellation alone, so how long the
            // caller waits is up to its own timeout.
            return answer() is { } response
                ? Task.FromResult(response)
                : new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation);
        }
    }
}

/// <summary>
/// Runs its tests after all others and one at a time: the game gives a configuration server only a few seconds, and the pool
/// threads that carry a request may be late by more than that while a full run blocks them all.
/// </summary>
[CollectionDefinition(nameof(AloneOnTheNetwork), DisableParallelization = true)]
public sealed class AloneOnTheNetwork;
