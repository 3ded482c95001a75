# Shared set-up for ./play, ./test, ./pilot and ./bench: sourced, not run.
# Installs what the game needs on Debian-like systems when it may; elsewhere it names the package and goes on.

tarnhold_root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

# need_packages PKG... : installs the Debian packages that are missing, or says which ones to install.
need_packages() {
    command -v dpkg-query >/dev/null 2>&1 || return 0
    local missing=()
    for pkg in "$@"; do
        dpkg-query -W -f='${Status}' "$pkg" 2>/dev/null | grep -q "install ok installed" || missing+=("$pkg")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    local sudo=""
    if [ "$(id -u)" -ne 0 ]; then
        if command -v sudo >/dev/null 2>&1 && sudo -n true 2>/dev/null; then sudo="sudo -n"; else
            echo "Tarnhold: please install: ${missing[*]} (apt-get install ${missing[*]}); carrying on without." >&2
            return 0
        fi
    fi
    echo "Tarnhold: installing ${missing[*]}" >&2
    if ! { $sudo apt-get update -qq && DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq "${missing[@]}"; } >/dev/null 2>&1; then
        echo "Tarnhold: could not install ${missing[*]}; carrying on without." >&2
    fi
}

need_dotnet() {
    if ! command -v dotnet >/dev/null 2>&1; then
        echo "Tarnhold: the .NET 10 SDK is needed (https://dot.net); dotnet is not on PATH." >&2
        exit 1
    fi
}
