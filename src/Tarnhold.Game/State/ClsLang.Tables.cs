namespace Tarnhold.Game.State;

// Every entry stands as written, doubled spaces, trailing spaces and misspellings included: screens and tests
// match them exactly. "###" is replaced by the code that shows the entry; the tables never change.
public sealed partial class ClsLang
{
    // Short labels (G_Lang_S): 0 turret, 1-7 bonus kinds, 8 power stones, 9-12 quest counters, 13-14 set state,
    // 15-24 core-information rows, 25 parts, 26-30 turret classes, 31 grade, 32-33 made or not, 34-35 wallet,
    // 36-38 wave and endless titles.
    private static readonly (string English, string Korean)[] ShortLabels =
    [
        ("Turret", "터렛"), // 0
        ("Turret Attack Increase", "터렛공격력 증가"), // 1
        ("Turret HP increase", "터렛HP 증가"), // 2
        ("Zombie Attack Decrease", "좀비공격력 감소"), // 3
        ("Zombie HP Decrease", "좀비HP 감소"), // 4
        ("Zombie Speed Decrease", "좀비속도 감소"), // 5
        ("Money acquire Increase", "돈획득 증가"), // 6
        ("Attack Speed Increase", "공격속도 증가"), // 7
        ("PowerStone", "강화석"), // 8
        ("GamePlay Time", "게임 Play시간"), // 9
        ("Zombie Kill Count", "좀비 제거수"), // 10
        ("Wave completion count", "Wave 완료수"), // 11
        ("Ads View Count", "광고시청수"), // 12
        ("Applied", "적용됨"), // 13
        ("Not applied", "적용안됨"), // 14
        ("Attack Growth Rate", "공격 가중치"), // 15
        ("HP Growth Rate", "HP 가중치"), // 16
        ("Attack Speed Growth Rate", "공속 가중치"), // 17
        ("Money acquire Growth Rate", "돈 수입 가중치"), // 18
        ("Zombie Attack Decrease Rate", "좀비 공격 감소치"), // 19
        ("Zombie HP Decrease Rate", "좀비 HP 감소치"), // 20
        ("Zombie Speed Decrease Rate", "좀비 이동속도속 감소치"), // 21
        ("Core Growth Rate", "코어 가중치"), // 22
        ("Turret Install Count", "터렛 설치대수"), // 23
        ("AutoTurret Install Count of possible", "자동화터렛 설치 가능대수"), // 24
        ("Turret Parts", "터렛조각"), // 25
        ("Aim Fire", "조준발사"), // 26
        ("Auto Fire", "자동발사"), // 27
        ("Defense Wall", "방어벽"), // 28
        ("One Direction", "한방향"), // 29
        ("Bomb", "폭탄형"), // 30
        ("Grade", "등급"), // 31
        ("Not created", "생성안됨"), // 32
        ("Created", "생성됨"), // 33
        ("Money", "돈"), // 34
        ("Dia", "보석"), // 35
        ("Day ### of Survival", "생존 ###일째"), // 36
        ("Max Survival days", "최고생존일수"), // 37
        ("Until the Death", "죽을때까지"), // 38
    ];

    // Messages and panel descriptions (G_Lang_L).
    private static readonly (string English, string Korean)[] Messages =
    [
        ("Select  turret !!", "터렛을 선택하세요!!"), // 0
        ("Lack of Enhancement Stone", "강화석이 부족합니다."), // 1
        ("Upgrade Complete.", "업그레이드가 완료되었습니다."), // 2
        ("Not enough Turret Parts!!", "터렛조각이 부족합니다!!"), // 3
        ("Create Turret", "터렛을 만들었습니다."), // 4
        ("Created the Enhancement Stone", "강화석을 만들었습니다"), // 5
        ("Running out of money", "돈이 부족합니다"), // 6
        ("Lack of jewelry", "보석이 부족합니다"), // 7
        ("Made a piece of turret!!", "터렛조각을 만들었습니다!!"), // 8
        ("It is the highest level.", "최고레벨입니다."), // 9
        ("Level has been upgraded", "레벨이 업그레이드 됐습니다"), // 10
        ("PlayTime is insufficient.", "PlayTime 이 부족합나다."), // 11
        ("Insufficient number of zombie removal.", "좀비제거 수가 부족합니다."), // 12
        ("Wave completion number is insufficient.", "Wave완료 수가 부족합니다."), // 13
        ("Ads View Count is insufficient.", "광고시청 수가 부족합니다."), // 14
        ("Reward is complete.", "보상이 완료돼었습니다"), // 15
        ("This turret has already been created.!!", "이미 생성된 터렛입니다!!"), // 16
        ("Insufficient number of boss battles.", "보스전을 실행할 횟수가 부족합니다."), // 17
        ("It takes more time.", "시간이 좀더 있어야 가능합니다"), // 18
        ("The number of Auto turrets is over ###.", "자동사격 터렛의 갯수가 ###개가 넘었습니다."), // 19
        ("When you watch an AD or after a certain time, you get an item.", "광고를 보거나, 일정시간이 지나면 Item을 획득합니다."), // 20
        ("Rewards game achievements.", "게임한 성과를 보상합니다."), // 21
        ("Turret's ability increases, or zombie's ability decreases.", "터렛의 능력이 증가하거나, 좀비의 능력이 감소합니다."), // 22
        ("Acquire a turret piece with a Power stone.", "강화석으로 터렛조각을 획득합니다."), // 23
        ("Acquires a higher Power-Stone with a lower Power-Stone.", "하위강화석으로 상위강화석을 획득합니다."), // 24
        ("Looking Ads, can get Add items", "광고를 보면 추가 Item획득"), // 25
        ("Add turrets or level up to challenge. Or try resetting your Survival Day to try it out.", "터렛을 추가하거나,레벨을 올려서 도전해보세요.  또는 생존일을 재설정하여 도전해 보세요."), // 26
        ("The base level has been ###.", "기지의 레벨이 ###이 되었습니다."), // 27
        ("Kill one more zombie until the end ..", "최후까지 좀비를 하나라도 더 죽여 보세요.."), // 28
        ("KIlled ### zombies.", "좀비 ###마리를 제거했습니다."), // 29
        ("Survival days must be ### or higher to challenge.", "생존일수가 ###이상이어야 도전 할 수 있습니다."), // 30
        ("If the game is difficult to progress, try adjusting the number of days to survive.", "게임진행이 어려우면  생존일 수를 조정 해서 게임 해 보세요."), // 31
        ("Thank you for playing the game.", "게임을 해 주셔서 감사합니다."), // 32
    ];

    // How-to-play lines (G_Lang_H), one per label of the panel.
    private static readonly (string English, string Korean)[] HowToPlay =
    [
        ("Thank you for playing the game.", "이게임을 Play해 주셔서 감사합니다."), // 0
        ("** This game is to survive by defeating zombies from all directions.", "** 이게임은 사방에서 몰려드는 좀비를 물리치고 생존하는게임입니다."), // 1
        ("1. Make a turret piece with Power stone.", "1. 강화석으로 터렛조각을 만듭니다."), // 2
        ("2. Make a turret with a piece of turret.", "2. 터렛조각으로 터렛을 만듭니다."), // 3
        ("3. Place the turret.", "3. 터렛을 배치합니다."), // 4
        ("4. If the game progresses Not well ,the survival date is reset in Setting and the game is played. ", "4. 게임진행이 잘 돼지 않으면 Setting에서 생존일자를 재설정하고 게임을 진행한다."), // 5
        ("** How to Obtain Power Stone", "** 강화석 획득방법"), // 6
        ("Obtain and watch Ads at regular intervals.", "일정시간마다 광고를보고 획득한다."), // 7
        ("Just acquire it every certain time.", "일정시간마다 광고를 보지않고 획득한다."), // 8
        ("Obtained while playing the game.", "게임을 하면서 획득한다."), // 9
    ];
}
