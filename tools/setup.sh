# Shared by play.sh and test.sh.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the game loads when it runs. "a|b" is one package under its newer and its older name.
GAME_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 'libasound2t64|libasound2')

need_dotnet() {
    command -v dotnet >/dev/null || { echo "Cellwatch needs the .NET 10 SDK, but dotnet was not found." >&2; exit 2; }
}

# Installs those of the packages that are missing, and says so. Does nothing where there is no apt.
need_packages() {
    command -v apt-get >/dev/null || return 0
    local package name missing=() names=() as_root=()
    for package in "$@"; do
        # shellcheck disable=SC2086
        [[ $(dpkg-query -W -f '${Status}' ${package//|/ } 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq || true
    for package in "${missing[@]}"; do
        name=${package%|*}
        apt-cache show "$name" >/dev/null 2>&1 || name=${package#*|}
        names+=("$name")
    done
    # Without apt-utils, debconf says on every install that it is delaying configuration; that is no news.
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}" \
        2> >(grep -v '^debconf: delaying package configuration' >&2) >/dev/null
}

# Builds quietly, and shows the compiler's words only when it fails.
build() {
    local output
    output=$(dotnet build --verbosity quiet "$@" 2>&1) || { echo "$output" >&2; return 1; }
}
