namespace Zenvar.Authoring.Catalogue;

/// <summary>
/// The board that a new player finds. The only pair at the start is the two recruits, and what they make fits the web beside them.
/// From there each freed web uncovers the next steps of the barracks and of the archers' tower. A locked row turns into webs, so it
/// holds what the chests of that time give.
/// </summary>
internal sealed class MainBoard : IRecipe
{
    public IEnumerable<ContentFile> Make() => [BoardLayout.Write("Boards/Main", """
        #Coin_3        #Archer_4      #Archer_5      #Infantry_6   #FarmHouse_2 #Cavalry_2     #Gem_2
        #ArcherTower_4 #Archer_3      #ArcherTower_2 #Infantry_4   #Barrack_4   #FarmHouse_1   #Cavalry_1
        #ArcherTower_3 #Archer_1      #ArcherTower_1 ~Infantry_3   #Infantry_1  #Barrack_3     #Infantry_5
        #Archer_2      #Infantry_1    .              .             .            ~Infantry_2    #Infantry_1
        #Infantry_3    .              Infantry_1     .             Infantry_1   .              #Infantry_2
        #Infantry_2    .              .              Barrack_3     .            .              #Exp_1
        #Exp_2         #Archer_1      .              .             .            ArcherTower_1  ~Infantry_4
        #Mage_1        #MagicSource_1 #Infantry_1    #Infantry_3   ~Archer_2    #Archer_3      #Cavalry_3
        #Mage_3        #MagicSource_2 #Mage_2        #MagicSource_3 #Coin_2     #FarmHouse_3   #Energy_2
        229:  Mage_4          BallistaHouse_1 Infantry_3      ElfHouse_1     Archer_4     FlowerPot_1   Cavalry_4
        229:  Coin_4          BallistaHouse_2 Toolbox_5       ElfHouse_2     Mage_5       FlowerPot_2   Energy_3
        405:  UndeadHouse_1   Ballista_3      TownHall_1      Infantry_7     DragonRock_1 Elf_3         Bee_3
        405:  UndeadHouse_2   BallistaHouse_3 TownHall_2      Gem_3          DragonRock_2 ElfHouse_3    Archer_6
        525:  DemonPortal_1   DemonPortal_2   Undead_4        FlowerPot_3    Cavalry_6    GolemFactory_1 GolemFactory_2
        705:  UndeadHouse_3   King_4          TownHall_3      Mage_7         DragonRock_3 Dragon_4      Egg_2
        1025: DemonPortal_3   Demon_5         Ballista_6      Toolbox_6      Elf_6        Golem_5       GolemFactory_3
        1325: Bee_7           Undead_7        ArcherTower_5   Gem_4          MagicSource_5 Infantry_9   Cavalry_8
        1705: King_7          Archer_9        TownHall_4      Egg_3          DragonRock_4 Mage_9        Dragon_7
        2005: Demon_8         Golem_8         DemonPortal_4   Toolbox_7      GolemFactory_4 King_9      Dragon_9
        """)];
}
