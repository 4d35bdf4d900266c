using System.Text.Json;
using Stillhunt.Client.Startup;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Texts;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Content.Startup;

/// <summary>The texts of the updater and the first loading screen, as one built-in table for each language.</summary>
public sealed class MessageTables : IContentSet
{
    /// <summary>
    /// Numbered placeholders must agree across a phrase's four texts: Downloading needs both {0}
    /// and {1} in each, though a translation may place them where its grammar wants. Entries are
    /// set through the indexer, so repeating a key silently replaces the earlier phrase instead of
    /// throwing.
    /// </summary>
    private static readonly Dictionary<string, Phrase> Messages = new()
    {
        [StartupMessages.ReadingConfig] = new("正在启动…", "Starting…", "起動しています…", "正在啟動…"),
        [StartupMessages.FetchingConfig] = new("正在检查更新…", "Checking for updates…", "アップデートを確認しています…", "正在檢查更新…"),
        [StartupMessages.FetchingServers] = new(
            "正在获取服务器列表…", "Fetching the server list…", "サーバー一覧を取得しています…", "正在取得伺服器列表…"),
        [StartupMessages.FetchingPatchList] = new("正在更新游戏…", "Updating the game…", "ゲームを更新しています…", "正在更新遊戲…"),
        [StartupMessages.AskToDownload] = new(
            "发现更新。\n已下载：{0}M\n现在下载吗？",
            "An update is ready.\nDownloaded so far: {0}M\nDownload it now?",
            "アップデートがあります。\nダウンロード済み：{0}M\n今すぐダウンロードしますか？",
            "發現更新。\n已下載：{0}M\n現在下載嗎？"),
        [StartupMessages.Downloading] = new(
            "正在下载 {0} KB / {1} KB", "Downloading {0} KB of {1} KB", "ダウンロード中 {0} KB / {1} KB", "正在下載 {0} KB / {1} KB"),
        [StartupMessages.Unpacking] = new("正在解压 {0}", "Unpacking {0}", "展開中 {0}", "正在解壓縮 {0}"),
        [StartupMessages.Unpacked] = new("更新完成", "The update is complete", "アップデートが完了しました", "更新完成"),
        [StartupMessages.LoadingTables] = new("正在准备…", "Getting ready…", "準備しています…", "正在準備…"),
        [StartupMessages.NewApplication] = new(
            "游戏有新版本，请安装后再启动。",
            "A newer version of the game is out. Please install it and start again.",
            "新しいバージョンがあります。インストールしてから起動してください。",
            "遊戲有新版本，請安裝後再啟動。"),
        [StartupMessages.ConfirmButton] = new("确定", "OK", "OK", "確定"),
        [StartupMessages.QuitButton] = new("退出", "Quit", "終了", "退出"),
        [StartupMessages.ErrorTitle] = new("出错了", "Something went wrong", "エラーが発生しました", "發生錯誤"),
        [StartupMessages.ErrorHint] = new(
            "游戏未能完成更新。请检查网络连接，然后重新启动游戏。",
            "The game could not bring itself up to date. Please check your connection and start it again.",
            "ゲームを最新の状態にできませんでした。接続を確認して、もう一度起動してください。",
            "遊戲未能完成更新。請檢查網路連線，然後重新啟動遊戲。"),
        [StartupMessages.UpdateTitle] = new("更新", "Update", "アップデート", "更新"),
    };

    public void Bake(Bakery bakery)
    {
        // Language and selector must be paired correctly, as nothing checks that they match.
        // Another language would need its own call here and a text in each phrase.
        Add(SystemLanguage.ChineseSimplified, phrase => phrase.Chinese);
        Add(SystemLanguage.English, phrase => phrase.English);
        Add(SystemLanguage.Japanese, phrase => phrase.Japanese);
        Add(SystemLanguage.ChineseTraditional, phrase => phrase.TChinese);

        void Add(SystemLanguage language, Func<Phrase, string> textOf) => bakery.AddResource(new TextAsset(
            StartupMessages.ResourceName(language),
            JsonSerializer.Serialize(Messages.ToDictionary(message => message.Key, message => textOf(message.Value)))));
    }
}
