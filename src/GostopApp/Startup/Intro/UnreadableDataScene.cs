using Services.Storage;

namespace GostopApp.Startup.Intro;

/// <summary>
/// Takes the place of start-up when saved data cannot be read: it names the file and where it lies, and lets the player
/// quit. Nothing here touches the services, which may be what failed.
/// </summary>
public sealed class UnreadableDataScene : BaseScene
{
    public const string SceneName = "UnreadableData";

    private const float TextWidth = 760;

    /// <param name="signInAgain">
    /// For a device that lost who was signed in: lets the player give up waiting for the file and sign in anew at the next
    /// start, with the account they linked or as a new guest.
    /// </param>
    public UnreadableDataScene(StorageException error, Action? signInAgain = null)
    {
        var frame = new DialogFrame("저장 데이터 오류", new(920, 0));
        var body = frame.Content.Add(new Column(gap: 30) { Padding = new(0, 20, 0, 14) });
        body.SizeChanged += () => frame.Height = body.Height + DialogFrame.ContentMargin.Total.Y;
        body.Children =
        [
            Icons.Warning.At(130),
            new Label(Theme.Heading, Heading(error)),
            new Label(Theme.Body, Reason(error, isSignIn: signInAgain is not null)) { Width = TextWidth },
            new Column(gap: 8)
            {
                Padding = new(36, 24),
                Children =
                [
                    Panel.Behind(Theme.Inset),
                    new Label(Theme.Strong, Path.GetFileName(error.FilePath)) { Rich = false, Width = TextWidth - 72 },
                    new Label(Theme.Small, StorageNotice.BreakableAtSeparators(Path.GetDirectoryName(error.FilePath) ?? ""))
                    {
                        Rich = false,
                        Width = TextWidth - 72,
                    },
                ],
            },
            new Label(Theme.Body, $"<b>아무것도 덮어쓰지 않았습니다.</b>\n{Remedy(error)}\n게임을 다시 실행해 주세요.") { Width = TextWidth },
            signInAgain is null
                ? Buttons.Primary("게임 종료", CommonUtill.ApplicationQuit)
                : new Column(gap: 24)
                {
                    Children =
                    [
                        new Label(Theme.Small, SignInAgainNote) { Width = TextWidth },
                        new Row(gap: 28)
                        {
                            Children =
                            [
                                Buttons.Plain("새로 로그인", () => { signInAgain(); CommonUtill.ApplicationQuit(); }),
                                Buttons.Primary("게임 종료", CommonUtill.ApplicationQuit),
                            ],
                        },
                    ],
                },
        ];
        // Escape asks whether to quit, here as on any screen with nothing open, so the screen keeps its own popups.
        Children = [new Box(Theme.Palette["cloth"]) { Anchor = Anchor.Fill }, frame, new PopupManager()];
    }

    private const string SignInAgainNote =
        "'새로 로그인'을 누르면 게임이 종료되고\n다음 실행 때 로그인 화면이 나옵니다.\n"
        + "Google이나 Apple 계정을 연동했다면\n그 계정으로 로그인해 기록을 이어갈 수 있습니다.";

    private static string Heading(StorageException error) => error switch
    {
        { IsFull: true } => "저장 공간이 부족합니다",
        { IsLock: true } => "게임 데이터 폴더를 잠글 수 없습니다",
        { IsInTheWay: true } => "게임 데이터 폴더를 만들 수 없습니다",
        { IsUnwritable: true } => "게임 데이터를 저장할 수 없습니다",
        _ => "저장된 데이터를 읽을 수 없습니다",
    };

    // A full disk comes first: the empty file that it may leave is one that this start made, not a player's lost record.
    private static string Reason(StorageException error, bool isSignIn) => new FileInfo(error.FilePath) switch
    {
        _ when error.IsFull => "이 기기의 저장 공간이 가득 차서\n게임 데이터를 저장할 수 없습니다.",
        _ when error.IsLock => "아래 잠금 파일을 열 수 없습니다.\n다른 실행이 같은 기록을 덮어쓰지 않도록\n게임을 시작하지 않았습니다.",
        _ when error.IsInTheWay => "게임 데이터 폴더를 만들 자리에\n아래 파일이 있어 폴더를 만들 수 없습니다.",
        _ when error.IsUnwritable => "이 기기의 게임 데이터 폴더에\n쓸 수 없습니다.",
        { Exists: false } when isSignIn => LostSignIn("없습니다"),
        { Length: 0 } when isSignIn => LostSignIn("비어 있습니다"),
        { Exists: true, Length: 0 } =>
            "이 기기에 저장된 게임 데이터 파일이\n비어 있습니다. 새로 시작하면 지금까지의\n기록을 잃게 되어 시작하지 않았습니다.",
        _ when error.IsDamaged => "이 기기에 저장된 게임 데이터 파일이 손상되었습니다.",
        _ => "이 기기에 저장된 게임 데이터 파일을\n열 수 없습니다.",
    };

    private static string Remedy(StorageException error) => error switch
    {
        { IsFull: true } => "저장 공간을 확보한 뒤",
        { IsLock: true } => "잠금 파일을 지우거나 쓸 수 있게 한 뒤",
        { IsInTheWay: true } => "파일을 다른 곳으로 옮긴 뒤",
        { IsUnwritable: true } => "위 폴더에 쓸 수 있게 한 뒤",
        _ => "파일을 복구하거나 백업한 뒤",
    };

    private static string LostSignIn(string state) =>
        $"이 기기의 로그인 정보 파일이 {state}.\n새 플레이어를 만들면 지금까지의 기록을\n잃게 되어 만들지 않았습니다.";
}
