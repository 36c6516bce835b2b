using Services.Sharing;

namespace GostopApp.Foundation.Native;

/// <summary>Shares through the device's sharing service, and tells the player what became of it.</summary>
internal sealed class DeviceShare : NativeShareBase
{
    public override void Share() =>
        Send(new(Subject, Title, Text, Android9_Title, File.Exists(FilePath) ? FilePath : null)).Forget();

    private static async Task Send(ShareRequest request)
    {
        try
        {
            Tell(await App.Services.Sharing.Share(request), request.ContentType == ShareRequest.Picture ? "사진" : "파일");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarn($"Sharing failed: {exception.Message}");
            Toast.Open("공유할 파일을 저장하지 못했습니다.");
        }
    }

    // A folder's name takes longer to read than a toast lasts.
    private static void Tell(ShareReceipt receipt, string kindOfFile)
    {
        if (receipt.KeptFile is { } file)
        {
            var copied = receipt.TextCopied ? "\n함께 보낼 문구도 복사했습니다." : "";
            GlobalPopup.MessageBox($"{kindOfFile}을 저장했습니다.{copied}\n\n<size=28>{file}</size>");
        }
        else if (receipt.TextCopied)
        {
            Toast.Open("공유할 문구를 복사했습니다.\n원하는 곳에 붙여 넣어 보내세요.");
        }
    }
}
